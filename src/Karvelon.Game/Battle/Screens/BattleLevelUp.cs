using Karvelon.Game.Services.Sound;

namespace Karvelon.Game.Battle.Screens;

/// <summary>One of the level-ups after a victory. Closing it asks for the next.</summary>
public abstract class BattleLevelUp : BattleScreen
{
    protected BattleLevelUp() => View = Add(new LevelUpView(BtnExit));

    protected LevelUpView View { get; }

    public void BtnExit()
    {
        Active = false;
        Battle.Victory!.EventHeroLevelup();
    }
}

public sealed class UI_Levelupuser : BattleLevelUp
{
    protected override void OnEnable()
    {
        Music.Play(BattleSound.UserLevelup_Sound);
        View.ShowAccount(Battle.Before);
    }
}

public sealed class UI_Leveluphero : BattleLevelUp
{
    protected override void OnEnable()
    {
        Music.Play(BattleSound.HeroLevelup_Sound);
        View.ShowHero(Battle.Before.Heroes.First(hero => hero.Index == Battle.Victory!.indexHero));
    }
}
