namespace Karvelon.Game.Ui;

/// <summary>A cell of the reward list. Each springs in a moment after the one before.</summary>
public sealed class BouderPopUpReward : UIBouder
{
    private const float FirstDelay = 0.08f;
    private const float Stagger = 0.04f;
    private const float Seconds = 0.25f;
    private const int LastToWait = 10;

    private float age;

    protected override float Swell => Ease.OutBack.At((age - FirstDelay - Math.Min(index, LastToWait) * Stagger) / Seconds);

    protected override void OnEnable() => age = 0;

    protected override void Update() => age += Time.RealDelta;
}
