namespace Karvelon.Game.Combat.Enemies;

/// <summary>An enemy's stroll between attacks, which gives the player room. It ends when its time is up, or at a gate.</summary>
public sealed class Wander(Enemy enemy) : Component
{
    private float timeMoveAI;
    private bool mustTurn;

    public bool isMoveAI { get; private set; }

    /// <param name="anyWay">Sets off to a side drawn at random, and not the one it faces.</param>
    public void Begin(float seconds, bool anyWay = true) => (isMoveAI, timeMoveAI, mustTurn) = (true, seconds, anyWay);

    /// <summary>Strolls on for one frame, at so many times the walking speed. False on the frame that the stroll is over.</summary>
    public bool Step(float pace = 1)
    {
        if (mustTurn)
            enemy.Face(Stage.Random.Range(0, 2) == 0 ? 1 : -1);
        mustTurn = false;

        timeMoveAI -= Time.Delta;
        isMoveAI = timeMoveAI > 0 && !enemy.FacesGate;
        if (isMoveAI)
            enemy.Walk(pace);
        return isMoveAI;
    }

    public void End() => isMoveAI = false;

    protected override void OnDisable() => End();
}
