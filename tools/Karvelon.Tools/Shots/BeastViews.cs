using Karvelon.Data;
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Shots;

/// <summary>The roller, the charger, the flyer and the brute in a real fight, each caught at a telling moment of a clip.</summary>
public sealed class BeastViews : IViewSource
{
    private const float Patience = 90;

    public IEnumerable<View> Views =>
    [
        Moment(5, "attack", 0.58f), Moment(5, "special", 0.66f), Moment(105, "roll", 0.4f),
        Moment(6, "lunge", 0.68f), Moment(6, "gore", 0.58f), Moment(106, "charge", 0.1f),
        Moment(7, "idle", 0.5f), Moment(7, "attack", 0.76f), Moment(107, "attack", 0.5f),
        Moment(8, "slam", 0.84f), Moment(8, "grab", 1.26f), Moment(108, "punch", 0.7f),
    ];

    private static View Moment(int type, string state, float seconds) => new($"beasts/{type}-{state}", playtest =>
    {
        playtest.Data.saveHero[0].hpHero = 100_000;
        playtest.StartArena(level: new LevelId(type % 2, 0, type / 2 % 2, 0));
        playtest.Advance(2);
        var beast = playtest.Spawn(type, BattleSetup.HeroX + 9);
        playtest.Until(() => beast.HasAppeared && beast.Animator.IsIn(state) && beast.Figure.Skeleton.ClipTime >= seconds, Patience);
    });
}
