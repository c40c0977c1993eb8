using Karvelon.Tools.Play;

namespace Karvelon.Tools.Shots;

/// <summary>Each boss in its room: the height of its entrance, and each of its attacks as it warns and as it lands.</summary>
public sealed class BossViews : IViewSource
{
    public IEnumerable<View> Views =>
    [
        Moment("wyrm/entrance", 201, "land", 1.4f),
        Moment("wyrm/slam", 201, "attack1", 0.9f),
        Moment("wyrm/walking-fire", 201, "attack1", 2.15f),
        Moment("wyrm/summon", 201, "attack2", 1.65f),
        Moment("wyrm/stones", 201, "attack2", 2.85f),
        Moment("wyrm/rake", 201, "attack3", 1.18f),
        Moment("idol/entrance", 202, "awaken", 0.75f),
        Moment("idol/pound", 202, "attack1", 1.25f),
        Moment("idol/crags", 202, "attack1", 2.2f),
        Moment("idol/bolt", 202, "attack2", 1.36f),
        Moment("idol/rings", 202, "attack3", 2.6f),
    ];

    private static View Moment(string name, int type, string state, float seconds) => new($"bosses/{name}", playtest =>
    {
        var boss = playtest.MeetBoss(type);
        playtest.Until(() => boss.Animator.IsIn(state), seconds: 90);
        playtest.Advance(seconds);
    });
}
