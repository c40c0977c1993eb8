using Karvelon.Engine.Animation.Rigs;
using Karvelon.Game.Combat;
using Karvelon.Game.Combat.Enemies;
using Karvelon.Game.Combat.Pools;

namespace Karvelon.Tools.Play;

/// <summary>A bot's eyes. Like a player, it knows an attack's wind-up only once it has seen that attack land.</summary>
public sealed class Lookout(Playtest playtest)
{
    /// <summary>How long before a blow, or a shot's arrival, it is time to get out of the way.</summary>
    private const float Warning = 0.3f;

    private static readonly Vector2 HeroSize = new(1.6f, 2.6f);

    /// <summary>When each clip that has been seen to strike does so, and where, before a foe at scale 1.</summary>
    private readonly Dictionary<Clip, (float Time, Rect Reach)> blows = [];

    /// <summary>Those that can be hit now.</summary>
    public IEnumerable<Foe> Foes => Units.OfType<Foe>().Where(foe => foe is { HasAppeared: true, isDie: false });

    private IEnumerable<Node> Units =>
        playtest.Scene.Services.Get<ObjectPoolManagerHaveScript>().Children.SelectMany(pool => pool.Children).Where(unit => unit.Active);

    private Rect HeroBox => Rect.Around(playtest.Hero.Centre, HeroSize);

    /// <summary>Notes the blows that are being struck.</summary>
    public void Watch()
    {
        foreach (var foe in Foes)
        {
            if (foe.Figure.Skeleton.Clip is not { } clip || blows.ContainsKey(clip) || Harmful(foe).FirstOrDefault() is not { } box)
                continue;
            var reach = Rect.Between((box.Bounds.Min - foe.Position) / foe.Scale, (box.Bounds.Max - foe.Position) / foe.Scale);
            blows[clip] = (foe.Figure.Skeleton.ClipTime, reach);
        }
    }

    /// <summary>A foe whose blow is about to land where the hero stands.</summary>
    public Foe? WindingUp() => Foes.FirstOrDefault(foe =>
        foe.Figure.Skeleton is { Clip: { } clip, ClipTime: var now }
        && blows.TryGetValue(clip, out var blow)
        && blow.Time - now is > -Warning / 3 and < Warning
        && Rect.Between(foe.ToWorld(blow.Reach.Min), foe.ToWorld(blow.Reach.Max)).Overlaps(HeroBox));

    /// <summary>A shot, or a strike from the ground, that is about to reach the hero.</summary>
    public Collider? Incoming() => Units.Where(unit => unit is not Foe).SelectMany(Harmful).FirstOrDefault(box =>
        box.Bounds.Including(box.Bounds.Moved((box.Body?.Velocity ?? Vector2.Zero) * Warning)).Overlaps(HeroBox));

    private static IEnumerable<Collider> Harmful(Node unit) =>
        unit.Descendants().OfType<Collider>().Where(box => box is { IsLive: true, Layer: Layers.EnemyAttack or Layers.EnemyShot });
}
