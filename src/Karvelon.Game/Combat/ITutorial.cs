namespace Karvelon.Game.Combat;

/// <summary>The controls and units say what has happened, at any step; the tutorial alone knows what follows from it.</summary>
public interface ITutorial
{
    TutorialStep Step { get; }

    /// <summary>The stick was taken hold of, by pointer or key, while not locked.</summary>
    void StickPressed();

    /// <summary>Told before the hero hears of the press, and whether or not the hero will accept it.</summary>
    void ButtonPressed(HeroInput button);

    /// <summary>The melee hero has walked into a tutorial box, or into a wave's lock just before that wave starts.</summary>
    void MarkerEntered(Collider marker);

    /// <summary>The melee hero is near the top of its first jump.</summary>
    void TutoDoubleJump();

    /// <summary>A step of the melee hero's air combo has ended.</summary>
    void TutoJumpAtk();

    void HeroLanded();

    /// <summary>An enemy of the first kind has finished appearing.</summary>
    void EnemyAppeared();
}
