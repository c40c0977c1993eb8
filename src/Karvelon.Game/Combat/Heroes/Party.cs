using Karvelon.Data.Profile;
using Karvelon.Game.Combat.Heroes.Gunner;
using Karvelon.Game.Combat.Heroes.Melee;
using Karvelon.Game.Combat.Pools;
using Karvelon.Game.Services;
using Karvelon.Game.Services.Sound;

namespace Karvelon.Game.Combat.Heroes;

/// <summary>The heroes of a battle, of whom one is on the field at a time: who that is, the swap, and what follows a fall.</summary>
public sealed class Party() : Node("Party")
{
    public const float SwapSeconds = 23;
    public const int ReviveOffers = 3;

    private const float SwapEffectHeight = 0.2f;

    private readonly List<Herocontroller> heroes = [];

    /// <summary>A hero has taken the field.</summary>
    public event Action<Herocontroller>? HeroChanged;

    /// <summary>The hero index of each member.</summary>
    public IReadOnlyList<int> heroSelected => field ??= [.. this.Data.player.currentHero.Where(hero => hero != Player.NoHero)];

    /// <summary>The heroes made so far, by hero index. The gunner is made by the first swap.</summary>
    public IReadOnlyList<Herocontroller> lstHero => heroes;

    /// <summary>The hero on the field, whom every enemy chases.</summary>
    public Herocontroller targetEnemy => heroes[current_heroselected];

    public int current_heroselected { get; private set; }

    /// <summary>How many of the party have not fallen.</summary>
    public int totalHero => heroSelected.Count - (isSwapHero ? 1 : 0);

    /// <summary>One hero has fallen and the other fights on, so there is nobody to swap with.</summary>
    public bool isSwapHero { get; private set; }

    /// <summary>Seconds until the next swap.</summary>
    public float timeCountdown { get; private set; }

    public int totalRevive { get; private set; } = ReviveOffers;

    /// <summary>What the bar of the hero on the field shows, in percent.</summary>
    public float hpQuest => Maths.Clamp01(targetEnemy.ReportedHp / targetEnemy.Stats.hp_Hero) * 100;

    private IBattle Battle => Scene.Services.Get<IBattle>();

    public static void Register(Stage stage)
    {
        stage.Resources.Register(HeroKind.Melee.Template, static () => new Hero1());
        stage.Resources.Register(HeroKind.Gunner.Template, static () => new Hero2());
    }

    /// <summary>The hero whose hurt box this is, if it is one.</summary>
    public Herocontroller? OwnerOfHurtBox(Collider box) => box.Name switch
    {
        BoxNames.Hero1 => heroes[0],
        BoxNames.Hero2 => heroes[1],
        _ => null,
    };

    /// <summary>The hero whose attack this is, if it is one.</summary>
    public Herocontroller? OwnerOfAttack(Collider box) => box.Tag switch
    {
        BoxNames.Hero1Attack => heroes[0],
        BoxNames.Hero2Attack => heroes[1],
        _ => null,
    };

    /// <summary>Starts the battle with the melee hero's entrance.</summary>
    public void SpawnPlayer(Vector2 position)
    {
        Field(HeroKind.Melee, position);
        Scene.Camera.SnapToTarget();
    }

    /// <summary>A press of the swap button. It sounds and counts even when the hero on the field is in no state to leave.</summary>
    public void BtnSelectHero()
    {
        if (totalHero < 2)
            return;

        CountSwap();
        if (targetEnemy is { isSkill: false, isJump: false, isDie: false, IsEntering: false })
            Swap();
    }

    /// <summary>Raises both heroes and lets the enemies go again.</summary>
    public void Revive()
    {
        foreach (var hero in heroes)
            hero.Revive();
        Battle.lockEnemy = false;
    }

    /// <summary>The death clip of the hero on the field has ended.</summary>
    internal void HeroFell()
    {
        if (totalHero > 1)
        {
            isSwapHero = true;
            CountSwap();
            Swap();
            return;
        }

        (isSwapHero, timeCountdown) = (false, 0);
        Battle.lockEnemy = true;
        var offersRevive = totalRevive > 0;
        if (offersRevive)
            totalRevive--;
        Battle.LoadUI(offersRevive ? TypePopupIngame.Popup_Revive : TypePopupIngame.Popup_Defeat);
    }

    protected override void OnAttached() => Scene.Services.Set(this);

    protected override void Update() => timeCountdown = Math.Max(0, timeCountdown - Time.Delta);

    private void CountSwap()
    {
        targetEnemy.Play(BattleSound.Sound_SwapHero);
        Battle.Counters.numberSwaphero++;
    }

    private void Swap()
    {
        var leaving = targetEnemy;
        leaving.Active = false;
        timeCountdown = SwapSeconds;
        Field(HeroKind.All[1 - current_heroselected], leaving.Position);
        InssEffectSwap(leaving.Position);
    }

    private void InssEffectSwap(Vector2 position) =>
        targetEnemy.Effects.SpawnUnit(EffectPool.HeroSwap, position + new Vector2(0, SwapEffectHeight));

    private void Field(HeroKind kind, Vector2 position)
    {
        if (heroes.Count <= kind.Index)
        {
            heroes.Add(Stage.Resources.Create<Herocontroller>(kind.Template));
            heroes[^1].Active = false;
            Add(heroes[^1]);
        }

        current_heroselected = kind.Index;
        targetEnemy.Position = position;
        targetEnemy.Active = true;
        Scene.Camera.Target = targetEnemy;
        HeroChanged?.Invoke(targetEnemy);
    }
}
