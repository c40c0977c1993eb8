using Karvelon.Engine.Animation.Rigs;
using Karvelon.Game.Combat;
using Karvelon.Game.Combat.Bosses;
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
            Learn(foe, foe.Figure.Skeleton);
        foreach (var strike in Units.OfType<GroundStrike>())
            Learn(strike, strike.Skeleton);
    }

    /// <summary>A foe whose blow is about to land where the hero stands.</summary>
    public Foe? WindingUp() => Foes.FirstOrDefault(foe => Threatens(foe, foe.Figure.Skeleton));

    /// <summary>A shot, or a strike from the ground, is about to reach the hero.</summary>
    public bool Incoming() =>
        Units.OfType<GroundStrike>().Any(strike => Threatens(strike, strike.Skeleton))
        || Units.Where(unit => unit is not Foe).SelectMany(Harmful).Any(box =>
            box.Bounds.Including(box.Bounds.Moved((box.Body?.Velocity ?? Vector2.Zero) * Warning)).Overlaps(HeroBox));

    private static IEnumerable<Collider> Harmful(Node unit) =>
        unit.Descendants().OfType<Collider>().Where(box => box is { IsLive: true, Layer: Layers.EnemyAttack or Layers.EnemyShot });

    private void Learn(Node unit, Skeleton skeleton)
    {
        if (skeleton.Clip is not { } clip || blows.ContainsKey(clip) || Harmful(unit).FirstOrDefault() is not { } box)
            return;

        var reach = Rect.Between((box.Bounds.Min - unit.Position) / unit.Scale, (box.Bounds.Max - unit.Position) / unit.Scale);
        blows[clip] = (skeleton.ClipTime, reach);
    }

    private bool Threatens(Node unit, Skeleton skeleton) =>
        skeleton.Clip is { } clip
        && blows.TryGetValue(clip, out var blow)
        && blow.Time - skeleton.ClipTime is > -Warning / 3 and < Warning
        && Rect.Between(unit.ToWorld(blow.Reach.Min), unit.ToWorld(blow.Reach.Max)).Overlaps(HeroBox);
}
