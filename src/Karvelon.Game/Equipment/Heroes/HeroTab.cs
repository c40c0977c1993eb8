/*
 * Fills the hero tab from the saved data of the screen's current hero and turns the player's
 * presses into calls on Training and Costumes. The panel must set its current hero before it calls
 * Open, because each draw reads the hero through Hero and Saved. A press that changes data does so
 * first and redraws afterwards, since the widgets hold only what was last written to them. The tab
 * itself remembers just the skill in the notes and whether the story is shown in full.
 */
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Game.Services;
using Karvelon.Game.Services.Sound;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Heroes;

/// <summary>The hero tab: the next evolution, or a locked hero's story; what the skills do; and the skins.</summary>
internal sealed class HeroTab : Widget
{
    private static readonly Color TooFewSouls = Color.Rgb(0xff0000), EnoughSouls = Color.Rgb(0x08ff00);

    private readonly HeroAndSkillPanel screen;
    private readonly HeroTabLayout view;
    private int currentIndex;
    private bool isFullStory;

    public HeroTab(HeroAndSkillPanel screen) : base(nameof(HeroTab))
    {
        this.screen = screen;
        view = Add(new HeroTabLayout
        {
            btnEvolve = { Clicked = BtnEvolve },
            btnUnlockHero = { Clicked = BtnUnlockHero },
            btnStory = { Clicked = BtnShowFullStory },
        });
        foreach (var cell in view.Skills)
            cell.Clicked = () => BtnClickInfoSkill(cell.index);
        foreach (var cell in view.Skins)
        {
            cell.Clicked = () => WatchSkin(cell);
            cell.Use = () => BtnUse(cell);
            cell.Buy = () => BtnBuy(cell);
        }
    }

    private int Hero => screen.currentHero;

    private SaveHero Saved => this.Data.saveHero[Hero];

    public void Open()
    {
        DisplayAllSkillIcon();
        DisplayBtnHero();
        DisplayAllBouderSkin();
        BtnClickInfoSkill(0);
    }

    private void DisplayAllSkillIcon()
    {
        foreach (var cell in view.Skills)
            cell.Show(Hero);
    }

    /// <summary>
    /// Keeps the index so that BtnEvolve can fill the notes again for the same skill. Open passes
    /// 0, so a newly shown hero starts at its first skill.
    /// </summary>
    private void BtnClickInfoSkill(int index)
    {
        var (row, skill) = (this.Data.Training.Row(Hero, index), this.Data.saveSkill[Hero].infoSaveSkill[index]);
        currentIndex = index;
        foreach (var cell in view.Skills)
            cell.IsChosen = cell.index == index;
        view.nameSkillHeroText.Term = row.Name;
        view.levelSkillHeroText.SetTerm("Level xx", skill.Level);
        view.desSkillHeroText.Phrase = BonusText.Of(row.Des, skill.Damage);
    }

    /// <summary>
    /// An unlocked hero gets the evolution box and a locked one the story box, folded to its short
    /// form. In the story box the Gunner shows the account level at which it joins, and other
    /// heroes show the unlock button in its place.
    /// </summary>
    private void DisplayBtnHero()
    {
        (view.evolvePanel.Active, view.storyPanel.Active) = (Saved.Unlock, !Saved.Unlock);
        if (Saved.Unlock)
        {
            DisplayEvolution();
            return;
        }

        (view.btnUnlockHero.Active, view.JoinsAt.Active) = (Hero != Levels.Gunner, Hero == Levels.Gunner);
        view.JoinsAt.SetTerm("Joins at account level xx", Levels.GunnerAccountLevel);
        DisplayStory(full: false);
    }

    private void DisplayEvolution()
    {
        // The price is read from the present evolution's row, not the next one's. With 30 souls
        // and a price of 50 the text is 30/50 with the 30 in red; 50/50 already counts as enough.
        // A null next means the last star is reached, which swaps the offer for the crest.
        var (now, next) = (this.Data.Training.Evolution(Hero), this.Data.Training.NextEvolution(Hero));
        var souls = this.Data.Wallet.GetSoul();
        view.desEvolveText.Term = next is null ? "Max" : "Next Evolution";
        view.propertiesText.Show(now, next);
        (view.Offer.Active, view.Crest.Active) = (next is not null, next is null);
        view.evolveText.Text = $"{Markup.Colored(souls, souls < now.soul_evolution ? TooFewSouls : EnoughSouls)}/{now.soul_evolution}";
    }

    private void BtnShowFullStory() => DisplayStory(!isFullStory);

    private void DisplayStory(bool full)
    {
        isFullStory = full;
        // Heroes count from 0 but the story terms from 1, so hero 0 folded reads "storysorthero1".
        view.storyText.Term = (full ? "storyfullhero" : "storysorthero") + (Hero + 1);
        view.btnStory.Caption.Term = full ? "Read less" : "Read more";
        view.Story.ScrollToStart();
    }

    private void BtnEvolve()
    {
        var training = this.Data.Training;
        // Both must be read before Evolve changes the save: the popup compares the old evolution
        // with the new, and its effect is named by the old star count, such as "evolve2" for a
        // hero that had two stars.
        var (stars, before) = (Saved.countStar, training.Evolution(Hero));
        if (!screen.Announce(training.Evolve(Hero), view.btnEvolve))
            return;

        this.Hub.PopUp<EvolvelEffectPanel>().OpenMe(Hero, before, training.Evolution(Hero), $"evolve{stars}");
        this.Sound.PlaySound(soundGame.kv_evolve);
        // Redraw leaves the skill notes alone, so they are refilled here with the skill's present
        // level and damage.
        BtnClickInfoSkill(currentIndex);
        Redraw();
    }

    private void BtnUnlockHero()
    {
        this.Data.Training.UnlockHero(Hero);
        Redraw();
    }

    private void Redraw()
    {
        screen.DisplayHero();
        DisplayBtnHero();
        DisplayAllBouderSkin();
    }

    private void DisplayAllBouderSkin()
    {
        foreach (var cell in view.Skins)
            cell.ActiveMe(Hero);
    }

    /// <summary>
    /// Only a preview: the stand wears the watched skin but nothing is saved, and the next
    /// DisplayHero puts the worn one back.
    /// </summary>
    private void WatchSkin(BouderSkin watched)
    {
        foreach (var cell in view.Skins)
            cell.IsLit = cell == watched;
        screen.Stand.Show(Hero, watched.SkinName);
    }

    private void BtnUse(BouderSkin cell)
    {
        // Kept for comparison, so that the stand flares only if Use really changed the costume.
        var before = Saved.costumeSelect;
        this.Hub.DisplayListTextCompare(this.Data.Costumes.Use(cell.Costume));
        Redraw();
        if (Saved.costumeSelect != before)
            screen.Stand.Flare();
    }

    private void BtnBuy(BouderSkin cell)
    {
        if (!screen.Announce(this.Data.Costumes.UnlockCostume(cell.Costume), cell))
            return;

        // Only this cell's button is redrawn. A full Redraw would also put the stand back in the
        // worn skin while the player is looking at the new one.
        cell.DisplayBtn();
        this.Hub.Badges.CheckDisplayShowCostumePack();
    }
}
