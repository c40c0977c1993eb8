/*
 * Shows a level gained as a picture, a level and a list of old and new values. ShowAccount and
 * ShowHero each call Begin, which clears the last showing and starts the crest, and then add their
 * lines. The crest's animation events uncover the portrait and then the panel with its button, so
 * the view can't be closed by that button until its event has fired.
 */
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Battle.Screens;

/// <summary>A level gained by the account or a hero, in a battle or the menu. Its button comes once the crest has unfolded.</summary>
public sealed class LevelUpView : Dimmer
{
    private readonly Crest crest = new("screens/level-up", "LEVEL UP") { Y = -120 };
    private readonly Image portrait = new(null, 124) { Anchor = Anchor.Centre, Y = -222 };
    private readonly Label levelText = new(Styles.Figure);
    private readonly Column stats = new() { Gap = 4 };
    private readonly Entrance bouderInfo;

    public LevelUpView(Action close)
    {
        Darkness = 0.9f;
        var button = new TextButton("Continue", ButtonLook.Primary) { Keys = [Key.Enter, Key.Space, Key.Escape], Clicked = close };
        bouderInfo = new Entrance { Gap = 14, WaitsToBeSeen = true, With = [new Panel { Height = Length.Auto, With = [levelText, stats] }, button] };
        Add(crest);
        Add(portrait);
        // The box has a fixed size, so its place is the same for the account's two lines and a
        // hero's five.
        Add(new Widget { Anchor = Anchor.Centre, Size = new(460, 390), Y = 158, With = [bouderInfo] });
        crest.Skeleton.Fired += fired => OnEventffect(fired.Name);
    }

    /// <summary>
    /// The old values come from the snapshot and the new ones from the saved data, so the level-up
    /// must already be applied when this is called.
    /// </summary>
    public void ShowAccount(BattleStart before)
    {
        var data = this.Data;
        Begin(Icons.AccountExp, Phrase.Of("Level xx", data.player.currentLevel));
        AddLine("Account level", before.lvUseroriginal, data.player.currentLevel);
        AddLine("Most stamina", before.staminaOriginal, data.Wallet.MaxStamina);
    }

    public void ShowHero(HeroStart before)
    {
        // One index finds both the saved hero and its kind, so the two lists must keep the same
        // order. Despite its name, indexOldHero holds the old stats, not an index.
        var (hero, old) = (this.Data.saveHero[before.Index], before.indexOldHero);
        Begin(HeroKind.All[before.Index].PortraitOf(hero), $"{hero.Name} · " + Phrase.Of("Level xx", hero.currentLevel));
        AddLine("Damage", old.Damage, hero.damageHero);
        AddLine("Defense", old.Def, hero.defHero);
        AddLine("HP", old.Hp, hero.hpHero);
        AddLine("Critical rate", old.CritRate, hero.critRateHero, Figures.CritRateDecimals, "%");
        AddLine("Critical damage", old.CritDamage, hero.critDamageHero, unit: "%");
    }

    private void OnEventffect(string name)
    {
        // With |= an event can only uncover its part. A later event of another name leaves it
        // visible, and only Begin hides it again.
        portrait.Active |= name == "avt";
        bouderInfo.Active |= name == "mo";
    }

    private void Begin(string picture, Phrase level)
    {
        (portrait.Sprite, levelText.Phrase) = (picture, level);
        // Hidden before the clip starts, so that its events uncover both parts afresh.
        portrait.Active = bouderInfo.Active = false;
        // Without this, a second showing would add its lines below those of the first.
        stats.DestroyChildren();
        crest.Play("animation", thenLoop: "duy_tri");
    }

    private void AddLine(string term, double from, double to, int decimals = 0, string unit = "") =>
        stats.Add(new StatLine(term)).ShowRise(from, to, decimals, unit);
}
