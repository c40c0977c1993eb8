using Karvelon.Game.Battle;
using Karvelon.Game.Battle.Screens;
using Karvelon.Game.Services;
using Karvelon.Game.Services.Sound;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu;

/// <summary>One of the level-ups after a sweep or an idle claim.</summary>
public abstract class MenuLevelUp : PropertiesForPopUp
{
    private readonly LevelUpView view;
    private Action? closed;

    protected MenuLevelUp() => view = Add(new LevelUpView(CloseMe));

    public override void CloseMe()
    {
        base.CloseMe();
        closed?.Invoke();
    }

    protected LevelUpView Open(soundGame fanfare, Action then)
    {
        closed = then;
        Show();
        this.Sound.PlaySound(fanfare);
        return view;
    }
}

/// <summary>The account's new level and stamina.</summary>
public sealed class LevelUserUpPanel : MenuLevelUp
{
    public void OpenMe(BattleStart before, Action then) => Open(soundGame.kv_ui_user_level_up, then).ShowAccount(before);
}

/// <summary>One hero's new level and stats.</summary>
public sealed class LevelHeroUpPanel : MenuLevelUp
{
    public void OpenMe(HeroStart before, Action then) => Open(soundGame.kv_ui_hero_leve_up, then).ShowHero(before);
}
