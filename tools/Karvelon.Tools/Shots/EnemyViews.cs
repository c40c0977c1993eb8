using Karvelon.Data;
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Shots;

/// <summary>The first four kinds of enemy around a hero: coming in, about to attack, and as minibosses.</summary>
public sealed class EnemyViews : IViewSource
{
    public IEnumerable<View> Views =>
    [
        LineUp("enemies/rifts", seconds: 0.55f, (4, 3), (3, 11.5f), (2, 14), (1, 17)),
        LineUp("enemies/wind-ups", seconds: 1.85f, (4, 3), (3, 11.5f), (2, 14), (1, 17)),
        LineUp("enemies/minibosses", seconds: 1.7f, (104, 2.5f), (102, 5.5f), (103, 12), (101, 16.5f)),
    ];

    private static View LineUp(string name, float seconds, params (int Type, float X)[] enemies) => new(name, playtest =>
    {
        playtest.StartArena(level: new LevelId(0, 0, 0, 1));
        foreach (var (type, x) in enemies)
            playtest.Spawn(type, x);
        playtest.Advance(seconds);
    });
}
