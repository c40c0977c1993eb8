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
