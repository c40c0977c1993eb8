using Karvelon.Game.Combat;
using Karvelon.Game.Combat.Effects;
using Karvelon.Game.Combat.Pools;
using Karvelon.Game.Services;

namespace Karvelon.Game.Rewards.Idle;

/// <summary>The endless, harmless fight behind the menu: the two heroes back to back, a side each. It also keeps the idle clock.</summary>
public sealed class AfkController : Node
{
    private const float HeroOffset = 1.05f;

    // Enough that nothing has to be built while the menu is in use.
    private const int EnemyCopies = 8;
    private const int BulletCopies = 12;
    private const int SparkCopies = 8;

    private static readonly (int Step, string Clip)[] ChestLooks = [(0, "chest2"), (1, "chest3"), (4, "chest4")];

    public AfkController() : base("Idle battle")
    {
        Units = Add(new PoolManager<AfkPool, UnitParent>("Units", Templates()));
        Add(new ObjectPoolerManager(
        [
            new(EffectPool.Sparks, SparkCopies, EffectTemplates.Sparks),
            new(EffectPool.OtherSparks, SparkCopies, EffectTemplates.OtherSparks),
        ]));
        Left = new AfkSide(Add(new GunnerAfk(Units) { X = -HeroOffset }), Units);
        Right = new AfkSide(Add(new MeleeAfk(this) { X = HeroOffset }), Units);
    }

    public PoolManager<AfkPool, UnitParent> Units { get; }

    public AfkSide Left { get; }

    public AfkSide Right { get; }

    protected override void OnAttached()
    {
        Scene.Services.Set(this);
        Layers.Install(Stage.Physics);
    }

    protected override void Update()
    {
        Left.OnUpdate(Time.Delta);
        Right.OnUpdate(Time.Delta);
        this.Data.Idle.CalcualateTimeAfk();
        FillChest();
    }

    private static IEnumerable<UnitPooler<AfkPool, UnitParent>> Templates() =>
    [
        .. AfkKind.All.Select(kind => new UnitPooler<AfkPool, UnitParent>(kind.Pool, EnemyCopies, () => new EnemyAfkController(kind))),
        new(AfkPool.Bullet, BulletCopies, () => new BulletHero2Afk()),
    ];

    // It goes by the first band's thresholds, whatever the account's level.
    private void FillChest()
    {
        var (player, steps) = (this.Data.player, this.Data.Tables.afkRewardData[0].dataAfkReward);
        foreach (var (step, clip) in ChestLooks)
        {
            if (player.timeAfkCalculate1 >= steps[step].Time)
                player.currentAnimChest = clip;
        }
    }
}
