namespace Karvelon.Game.Combat;

/// <summary>The battle's interface, as a boss's entrance and death take it away and give it back.</summary>
public interface IHud
{
    /// <summary>Hides the interface, locks the stick and the skills, and lets go of the stick.</summary>
    void TakeControls();

    /// <summary>Shows the interface and lifts every lock.</summary>
    void ReturnControls();
}
