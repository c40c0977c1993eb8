/*
 * Plays the hero tab of the equipment screen by pressing controls by path, then compares what is
 * on show with the saved data behind it. Each test case gets its own instance and so its own game,
 * already in the menu, which Dispose ends. Tests usually prepare the wallet or the save through
 * Data, press a path, and read both the screen and the save again. IsShown answers whether a
 * widget can be found, and WatchCelebration follows the evolution pop-up from its start until
 * Continue closes it, which has to happen before the next press on the tab.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Game.Equipment;
using Karvelon.Game.Equipment.Heroes;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Equipment.Heroes;

public sealed class HeroTabTests : IDisposable
{
    private readonly Playtest game = new Playtest().StartInMenu();

    private DataController Data => game.Data;

    private string? SkinOnShow => game.Find<HeroStand>("HeroAndSkillPanel/Stand").Figure.Skin;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_evolution_takes_its_exact_price_and_is_celebrated_to_the_end()
    {
        // Row stars - 1 holds the price for leaving that star count, so the last row's price is
        // not paid here: with five rows the loop runs for 1 to 4 stars and ends with five.
        var (hero, rows) = (Data.saveHero[0], Data.Tables.evolveData.evolveData);
        game.Click("Home/Hero");
        for (var stars = 1; stars < rows.Length; stars++)
        {
            var (cost, damage) = (rows[stars - 1].soul_evolution, hero.damageHero);
            // Exactly one soul short. This works only because each pass starts with an empty
            // purse, which the check for 0 souls after the evolution guarantees for the next pass.
            Data.Wallet.AddSoul(cost - 1);
            game.ClickEach("Tabs/Hero", "Evolve");
            Assert.True(game.Shows("Not enough soul") && game.Shows($"<color=#FF0000>{cost - 1}</color>/{cost}"));
            Assert.Equal(stars, hero.countStar);

            Data.Wallet.AddSoul(1);
            game.Click("Tabs/Hero");
            Assert.True(game.Shows($"<color=#08FF00>{cost}</color>/{cost}"));
            game.Click("Evolve");
            // Both halves matter: one star more, and a purse at zero, which shows that exactly the
            // table's price was taken and that the refused press before it cost nothing.
            Assert.Equal((stars + 1, 0), (hero.countStar, (int)Data.Wallet.GetSoul()));
            Assert.True(hero.damageHero > damage);
            WatchCelebration(stars + 1, $"{rows[stars - 1].Damage}%{Icons.InlineArrow}");
        }

        Assert.True(game.Shows("Max") && !game.CanClick("Evolve"));
        // The 4 is written out, so unlike the loop above it does not follow a change in the number
        // of rows.
        Assert.Equal(4, Data.saveSkill[0].infoSaveSkill[Training.EvolutionSkill].Level);
        Assert.True(Data.saveAchievment[(int)Achievement.EvolveHeroes].claim);
        // The button can no longer be pressed at the last star, so the rule is called directly; it
        // has to answer with something other than null.
        Assert.NotNull(Data.Training.Evolve(0));
    }

    [Fact]
    public void A_locked_hero_tells_its_story_and_takes_no_money()
    {
        // The purse is filled so that a purchase for the locked hero would be affordable and would
        // show up as a sum below 5000.
        Data.Wallet.AddDiamond(5000);
        game.ClickEach("Home/Hero", "Hero1", "Read more");
        Assert.True(game.Shows("forty caravans"));
        game.ClickEach("Read more", "Costume0/Buy", "Costume1/Store", "Tabs/Skills");

        Assert.True(game.Shows("A caravan guard") && game.Shows("Unlock hero first"));
        Assert.False(game.CanClick("Evolve") || game.CanClick("Unlock") || game.CanClick("HeroSlot0"));
        Assert.Equal(5000, Data.Wallet.GetDiamond());
        Assert.DoesNotContain(true, Data.saveHero[1].costumeUnlock);

        // The locked hero was selected when the screen closed, so finding hero 0 afterwards proves
        // that opening it resets the choice.
        game.ClickEach("Back", "Home/Hero");
        Assert.Equal(0, game.Menu.Panel<HeroAndSkillPanel>().currentHero);
    }

    [Fact]
    public void A_locked_hero_other_than_the_gunner_is_unlocked_for_nothing_and_joins_the_party()
    {
        // Hero 0 is unlocked in a new game, so the state is built by hand: the gunner unlocked,
        // hero 0 locked, and the first party place set to -1. Unlocking must then write 0 into
        // that place.
        Data.Training.UnlockHero(Levels.Gunner);
        (Data.saveHero[0].Unlock, Data.player.currentHero[0]) = (false, -1);
        var purse = (Data.Wallet.GetGold(), Data.Wallet.GetDiamond());
        game.ClickEach("Home/Hero", "Unlock");

        Assert.Equal(0, Data.player.currentHero[0]);
        Assert.Equal(purse, (Data.Wallet.GetGold(), Data.Wallet.GetDiamond()));
        Assert.True(game.CanClick("Evolve") && !IsShown("Hero0/Lock"));
        game.Click("Tabs/Skills");
        Assert.True(game.CanClick("HeroSlot0"));
    }

    [Fact]
    public void A_costume_is_tried_on_for_nothing_bought_for_its_price_and_worn_until_taken_off()
    {
        var (hero, price) = (Data.saveHero[0], (int)Data.Tables.costumeData[0].costumeData[0].Price);
        var damage = hero.damageHero;
        // One diamond below the price, so the first Buy is refused while trying the costume on
        // still works.
        Data.Wallet.AddDiamond(price - 1);
        game.ClickEach("Home/Hero", "Costume0", "Costume0/Buy");
        Assert.Equal(("skin_Yakuza", false), (SkinOnShow, hero.costumeUnlock[0]));
        // Pressing the tab again drops a costume that was only tried on, and the stand returns to
        // what is really worn.
        game.Click("Tabs/Hero");
        Assert.Equal("skin_default", SkinOnShow);

        Data.Wallet.AddDiamond(1);
        game.ClickEach("Costume0/Buy", "Costume1/Store");
        // Buying does not dress the hero: the diamonds are gone but costumeSelect is still
        // NoCostume until Use is pressed.
        Assert.Equal((0, SaveHero.NoCostume, "1_0"), ((int)Data.Wallet.GetDiamond(), hero.costumeSelect, Data.player.nameCostumeCanBuy));

        game.ClickThrough("Costume0/Use");
        Assert.Equal(("skin_Yakuza", damage + 20), (SkinOnShow, hero.damageHero));
        Assert.True(game.Shows("Damage +20"));
        game.ClickEach("Costume1/Use", "Costume1/Use", "Default/Use");
        Assert.Equal(("skin_default", SaveHero.NoCostume, damage), (SkinOnShow, hero.costumeSelect, hero.damageHero));
    }

    [Fact]
    public void The_dots_for_a_new_hero_and_a_new_rune_support_last_until_they_have_been_seen()
    {
        // Two causes for a badge are set up, a rune support and a new hero, so that clearing one
        // can be told apart from clearing the other.
        Data.Rewards.Grant(Reward.RuneSupport(0));
        // The gunner is reached through experience instead of being unlocked directly. The price
        // of the next level is read anew in each pass, and the loop ends only when some level
        // unlocks him.
        while (!Data.saveHero[Levels.Gunner].Unlock)
            Data.Levels.AddExpPlayer(Data.AccountLevel.Exp);

        game.Click("Home/Hero");
        Assert.True(IsShown("Hero1/Badge") && IsShown("Tabs/Skills/Badge"));
        // Hero1's badge goes after one visit to the screen, but the home badge stays because the
        // rune support has not been looked at yet.
        game.ClickEach("Back", "Home/Hero");
        Assert.True(!IsShown("Hero1/Badge") && IsShown("Home/Hero/Badge"));
        // The first look clears the badge on the tab while the cell keeps its own, so the player
        // can see which one is new. The second press of the tab clears the cell, and only then
        // does the home badge go.
        game.Click("Tabs/Skills");
        Assert.True(IsShown("Owned/Cell0/Badge") && !IsShown("Tabs/Skills/Badge"));
        game.Click("Tabs/Skills");
        Assert.False(IsShown("Owned/Cell0/Badge"));
        game.Click("Back");
        Assert.False(IsShown("Home/Hero/Badge"));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Spanish")]
    public void Every_skill_of_both_heroes_is_described_in_words_that_fit(string language)
    {
        game.Stage.Localization.Language = language;
        Data.Training.UnlockHero(Levels.Gunner);
        game.Click("Home/Hero");
        string[] skills = [.. Enumerable.Range(0, 7).Select(skill => $"Skill{skill}")];
        // Seven skills, the skills tab, and the seven again make 15 presses; done twice with Hero1
        // between them, the run has 31.
        string[] presses = [.. skills, "Tabs/Skills", .. skills];
        foreach (var press in presses.Append("Hero1").Concat(presses))
        {
            // A locked skill is pressed through its lock. The prefix test keeps this to skills, so
            // hero and tab paths are pressed as they stand.
            game.Click(IsShown($"{press}/Lock") && press.StartsWith("Skill", StringComparison.Ordinal) ? $"{press}/Lock" : press);
            Assert.Empty(game.Stage.Ui.TextProblems());
        }
    }

    private bool IsShown(string path) => game.Stage.Ui.Find(path) is not null;

    private void WatchCelebration(int stars, string damageFrom)
    {
        var popUp = game.Menu.PopUp<EvolvelEffectPanel>();
        // A set, because the same sparkle is met in many frames and must count once.
        var bursts = new HashSet<Widget>();
        Assert.False(IsShown("EvolvelEffectPanel/Portrait"));
        // Escape right at the start must not cut the show short, and no control may be pressable
        // while it plays.
        game.Tap(Key.Escape);
        Assert.Empty(game.Stage.Ui.Pressable());

        game.Until(() =>
        {
            // The wait condition also does the collecting, since a sparkle is gone by the time
            // Continue appears and could not be counted afterwards.
            bursts.UnionWith(game.Stage.Ui.Shown().Where(widget => widget.Name == "Sparkle"));
            return IsShown("Continue");
        });
        // Gives the last sparkle time to vanish before the check that none is left.
        game.Advance(1);

        // One for the star, and one for each stat.
        Assert.Equal(6, bursts.Count);
        Assert.True(IsShown("EvolvelEffectPanel/Portrait") && !IsShown("Sparkle"));
        Assert.Equal(stars, popUp.Descendants().OfType<Image>().Count(image => image is { Sprite: Icons.Star, Opacity: 1 }));
        Assert.All(popUp.Descendants().OfType<StatLine>(), line => Assert.Equal(1, line.Opacity));
        // Only the old value and the arrow are compared; the new value after them is left open.
        Assert.StartsWith(damageFrom, game.Find<StatLine>("EvolvelEffectPanel/Damage").Value.Text);
        game.Click("Continue");
        Assert.False(popUp.Active);
    }
}
