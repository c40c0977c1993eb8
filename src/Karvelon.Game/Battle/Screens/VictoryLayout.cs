/*
 * Builds the widgets of the victory screen and fills them from the level's rewards, while
 * UI_Victory decides when things happen. The constructor assembles the tree with the title and the
 * results panel inactive, and a skeleton timeline drives the shade and the title. When the screen
 * opens, UI_Victory calls ShowSlots and DisPlaySlider, which append to empty rows and clear
 * nothing, so a second call on the same layout would repeat the entries.
 */
using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Battle.Screens;

/// <summary>The victory's crest, and under it the panel of quests, experience and rewards.</summary>
internal sealed class VictoryLayout : Widget
{
    private const float SlotSize = 80;

    private readonly Label currentStage = new(Styles.Heading);
    private readonly StarQuestList quests = new(Styles.Body, 30) { Gap = 6 };
    private readonly Column experience = new() { Gap = 6 };
    private readonly Row slotItems = new() { Gap = 8 };

    /// <param name="handlers">Answers the events of the timeline and of the coins' flight.</param>
    public VictoryLayout(object handlers)
    {
        var coins = new Skeleton("screens/coin-flight") { Handlers = handlers };
        // A child of the gold slot, since that is where the coins are counted. UI_Victory plays it
        // after a video, and its CompleteCoinFly switches it off.
        CoinFlight = Gold.Add(new Crest(coins, new Label(Styles.Banner with { Size = 30 })) { Active = false });
        var stage = new Column { Align = Anchor.Left, Gap = 8, With = [currentStage, quests] };
        var results = new Column
        {
            Skin = Skins.Window,
            Padding = new(32, 24),
            Gap = 16,
            With =
            [
                new Row { Height = 140, Gap = 32, With = [stage, experience] },
                new Row { Skin = Skins.Inset, Padding = 12, With = [slotItems, Video] },
            ],
        };
        // Inactive until UI_Victory's DelayShow has passed both of its waits, so the buttons come
        // only after the slow motion.
        panelVictory = new Entrance("panelVictory")
        {
            Active = false,
            Anchor = Anchor.Centre,
            Width = 880,
            Y = 104,
            Gap = 16,
            With = [results, PopUpFrame.Buttons(Home, Replay, Next)],
        };

        var shade = Add(new Widget { Background = Palette.Night.Faded(0.72f), Opacity = 0 });
        Add(Title);
        Add(panelVictory);
        var timeline = Add(new Skeleton("screens/victory") { StartClip = "reveal", Handlers = handlers });
        timeline.Drive("shade", shade.Follow);
        timeline.Drive("title", Title.Follow);
    }

    public Crest Title { get; } = new("screens/victory-title", "VICTORY") { Active = false };

    public Entrance panelVictory { get; }

    public UIBouder Gold { get; } = new(SlotSize) { Name = "Gold" };

    public Crest CoinFlight { get; }

    public TextButton Video { get; } = new("", ButtonLook.Free, Icons.Glyph("video")) { Name = "BtnVideoXcoin", Size = new(176, 60) };

    public TextButton Home { get; } = new("Home", icon: Icons.Glyph("home")) { Height = 54, Keys = [Key.Escape] };

    public TextButton Replay { get; } = new("Replay", icon: Icons.Glyph("replay")) { Height = 54 };

    public TextButton Next { get; } = new("Next", ButtonLook.Primary, Icons.Glyph("next")) { Size = new(260, 54), Keys = [Key.Enter] };

    /// <summary>Names the stage, and shows its quests and a row of experience for the account and each hero.</summary>
    public void DisPlaySlider(LevelId level, LevelRewards rewards, IReadOnlyList<int> party)
    {
        var data = this.Data;
        currentStage.Phrase = level.StageName();
        quests.Show(level);

        var (accountGain, heroGain) = (rewards.AccountExp, rewards.HeroExp);
        // The bar shows this battle's gain as a share of what the level asks, not the total
        // gathered so far: 50 of 200 gives 0.25. Without the cast, integer division would make
        // that 0.
        AddExperience(Icons.AccountExp, Phrase.Of("Account"), $"{accountGain}", (double)accountGain / data.AccountLevel.Exp);
        foreach (var index in party)
        {
            // One party index addresses the saved heroes, the hero table and HeroKind.All, so the
            // three must keep the same order. The rewards are already granted here, so a hero who
            // has just risen is measured against the new level's need.
            var hero = data.saveHero[index];
            var needed = data.Tables.heroData.dataHero[index].Exp[hero.currentLevel];
            var portrait = HeroKind.All[index].PortraitOf(hero);
            AddExperience(portrait, $"{hero.Name} " + Phrase.Of("LV.xx", hero.currentLevel), $"+{heroGain}", (double)heroGain / needed);
        }
    }

    public void ShowSlots(LevelRewards rewards)
    {
        AddSlots(rewards.Drops);
        // Gold bypasses the filter in AddSlots, so its slot is there even at 0: CoinFlight hangs
        // on it, and CompleteCoinFly shows the raised sum in it.
        slotItems.Add(Gold).Show(Reward.Gold(rewards.Gold));
        AddSlots([Reward.HeroExp(rewards.HeroExp), Reward.AccountExp(rewards.AccountExp)]);
        AddSlots([Reward.Diamonds(rewards.Diamonds), Reward.Souls(rewards.Souls)]);
    }

    private void AddSlots(IEnumerable<Reward> rewards)
    {
        // A level that pays 0 diamonds and 2 souls adds a slot for the souls alone.
        foreach (var reward in rewards.Where(reward => reward.Amount > 0))
            slotItems.Add(new UIBouder(SlotSize)).Show(reward);
    }

    private void AddExperience(string icon, Phrase name, string gain, double share)
    {
        var words = new Row
        {
            new Label(Styles.Strong with { Size = 16 }) { Width = Length.Fill, Align = Anchor.Left, Phrase = name },
            new Label(Styles.Strong with { Size = 16, Color = Palette.Experience }) { Text = gain },
        };
        var bar = new Bar(Palette.Experience) { Height = 12, Value = (float)share };
        experience.Add(new Row { Gap = 10, With = [new Image(icon, 42), new Column { Gap = 3, With = [words, bar] }] });
    }
}
