using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Heroes;

/// <summary>The hero screen's tabs.</summary>
public enum HeroPage
{
    Skills,
    Hero,
}

/// <summary>The hero screen: one hero on its stand, beside either its evolution and skins or its skills and rune supports.</summary>
public sealed class HeroAndSkillPanel : PropertiesForPanel, IShopOrigin
{
    private readonly HeroScreenLayout view;
    private readonly HeroTab heroPanel;
    private readonly SkillTab skillPanel;

    public HeroAndSkillPanel()
    {
        (heroPanel, skillPanel) = (new HeroTab(this), new SkillTab(this));
        view = Add(new HeroScreenLayout(heroPanel, skillPanel) { Heroes = { Chosen = SelectHero }, PageChosen = BtnChangePanel });
    }

    public int currentHero { get; private set; }

    public TYPEOPENSHOP Origin => skillPanel.Active ? TYPEOPENSHOP.RUNESKILL : TYPEOPENSHOP.HERO;

    internal HeroStand Stand => view.Stand;

    public void OpenMe()
    {
        view.warning.Active = this.Data.Badges.newRuneSupport;
        currentHero = 0;
        BtnChangePanel(HeroPage.Hero);
        Active = true;
        this.Data.player.unlockHero2 = false;
    }

    public override void CloseMe()
    {
        this.Hub.Badges.CheckWarningHero();
        base.CloseMe();
    }

    public void SelectHero(int hero)
    {
        if (skillPanel.prepareEquip || hero == currentHero)
            return;

        currentHero = hero;
        BtnChangePanel(HeroPage.Hero);
    }

    public void BtnChangePanel(HeroPage page)
    {
        if (page == HeroPage.Skills && !this.Data.saveHero[currentHero].Unlock)
        {
            Say(DataParam.NOTICEUNLOCKHEROFIRST, this);
            return;
        }

        skillPanel.StopWaiting();
        view.Page = page;
        (heroPanel.Active, skillPanel.Active) = (page == HeroPage.Hero, page == HeroPage.Skills);
        DisplayHero();
        if (page == HeroPage.Hero)
        {
            view.Heroes.WarningOf(Levels.Gunner).Active = this.Data.player.unlockHero2;
            heroPanel.Open();
        }
        else
        {
            view.warning.Active = false;
            skillPanel.Open();
        }
    }

    /// <summary>Redraws the left half, with the hero back in the skin it wears.</summary>
    internal void DisplayHero()
    {
        var hero = this.Data.saveHero[currentHero];
        view.Heroes.Show(currentHero);
        view.Stand.Show(currentHero);
        (view.nameHeroText.Text, view.Stars.Value) = (this.Data.Tables.heroData.dataHero[currentHero].Name, hero.countStar);
        view.Level.SetTerm("Level xx", hero.currentLevel);
    }

    /// <summary>Floats a notice over a part of the screen.</summary>
    internal void Say(string term, Widget at) => this.Hub.DisplayText(Phrase.Of(term), at.ScreenRect.Centre);

    /// <summary>Floats a rule's refusal if there is one, and otherwise the word of success. Returns whether it went through.</summary>
    internal bool Announce(string? refusal, Widget at, string? success = null)
    {
        if ((refusal ?? success) is { } term)
            Say(term, at);
        return refusal is null;
    }
}
