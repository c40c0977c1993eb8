/*
 * Shows the details of the selected level in four sections: quests, rewards, sweeps and play. The
 * constructor arranges widgets that live as long as the card, and DisplayInfoQuestOfLevel refills
 * them from the level's table row and the player's progress. The buttons are exposed as properties
 * and get their prices and visibility here, but no click handlers.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Data.Tables;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Campaign;

/// <summary>The chosen level: its star quests, what it pays, and the buttons that play or sweep it.</summary>
internal sealed class LevelCard : Row
{
    /// <summary>
    /// ShowRewards fills slots 0 to 4 by fixed index, so this number and that method have to change
    /// together.
    /// </summary>
    private const int MostRewards = 5;

    private readonly Label stageName = new(Styles.Heading);
    private readonly StarQuestList quests = new(Styles.Body with { Size = 17 }, 25) { Gap = 1 };
    private readonly Label rewardsTitle = new(Styles.Caption);
    private readonly UIBouder[] rewards = [.. Enumerable.Range(0, MostRewards).Select(_ => new UIBouder(68))];
    private readonly Grid bouderBooster;
    private readonly Label sweepHint = Hint("sweephint");
    private readonly Label lockedHint = Hint("lockedlevelhint");

    public LevelCard() : base("Level")
    {
        (Size, Skin, Padding, Gap) = (new Vector2(PanelFrame.BodySize.X, 148), Skins.Panel, new Edges(24, 14), 20);
        bouderBooster = new Grid { Columns = 2, CellSize = new(0, 40), Gap = 6, With = [SweepOnce, WatchOnce, SweepMany, WatchMany] };
        // The cells set only a height, so each button is told to fill its cell both ways.
        foreach (var button in bouderBooster.OfType<Widget>())
            (button.Width, button.Height) = (Length.Fill, Length.Fill);

        Add(Section(Length.Fill, stageName, quests));
        Add(Section(364, rewardsTitle, new Row { Height = 86, Gap = 6, With = rewards }));
        Add(Section(244, new Label(Styles.Caption, "Sweep"), bouderBooster, sweepHint));
        Add(new Widget { Size = new(180, 112), With = [Play, lockedHint] });
    }

    public PriceButton Play { get; } = new("Play", Icons.Stamina, "Play")
    {
        Anchor = Anchor.Centre,
        Size = new(180, 92),
        Keys = [Key.Enter],
        Caption = { Style = Styles.Title, Height = 36 },
    };

    public PriceButton SweepOnce { get; } = new("Sweep1", Icons.Stamina, look: ButtonLook.Secondary);

    public PriceButton SweepMany { get; } = new("Sweep10", Icons.Stamina, look: ButtonLook.Secondary);

    public PriceButton WatchOnce { get; } = new("VideoSweep1", Icons.Glyph("video"), look: ButtonLook.Free);

    public PriceButton WatchMany { get; } = new("VideoSweep10", Icons.Glyph("video"), look: ButtonLook.Free);

    /// <summary>
    /// Has to be called for each newly chosen level, and again after its progress changes, since
    /// nothing here follows the data by itself.
    /// </summary>
    public void DisplayInfoQuestOfLevel(LevelId id)
    {
        var (level, progress) = (this.Data.Tables.Level(id), this.Data.Campaign.Progress(id));
        stageName.Phrase = id.StageName();
        quests.Show(id);
        ShowRewards(level, progress.isFirstTime);

        (Play.Active, Play.Price) = (progress.unlockLevel || this.Data.isHack, level.Stamina);
        lockedHint.Active = !Play.Active;
        // Sweeping needs every star of the level. With one missing, the whole grid of four buttons
        // gives way to the hint, so exactly one of the two shows.
        bouderBooster.Active = progress.Stars == SaveChapter.InfoLevel.StarCount;
        sweepHint.Active = !bouderBooster.Active;
        ShowSweep(SweepOnce, WatchOnce, 1, level.Stamina);
        ShowSweep(SweepMany, WatchMany, CampainPanel.ManySweeps, level.Stamina);
    }

    /// <summary>Stands in the place of buttons that are still to be earned.</summary>
    private static Label Hint(string term) =>
        new(Styles.Note, term) { Anchor = Anchor.Bottom, Width = Length.Fill, Height = 86, Padding = 10, Skin = Skins.Inset, Wraps = true };

    private static Column Section(Length width, params Widget[] parts) =>
        new() { Width = width, Height = Length.Fill, Align = Anchor.Left, Gap = 6, With = parts };

    /// <summary>
    /// The paid button hides its own price icon because the stamina icon is written inside the
    /// text, after the count: 10 sweeps at 6 stamina read as ×10, the icon, then 60. The watched
    /// button shows the count alone.
    /// </summary>
    private static void ShowSweep(PriceButton paid, PriceButton watched, int times, int stamina)
    {
        (paid.Cost.Icon.Active, paid.Cost.Label.Text) = (false, $"×{times}  {Markup.Sprite(Icons.Stamina)}{times * stamina}");
        watched.Cost.Label.Text = $"×{times}";
    }

    /// <summary>
    /// A first clear and a replay fill the same five slots. Gold and hero experience come from
    /// different columns in the two cases, while account experience is the same in both.
    /// </summary>
    private void ShowRewards(DataLevelReadJson level, bool firstTime)
    {
        rewardsTitle.Term = firstTime ? "First clear" : "Rewards";
        rewards[0].Show(Reward.Gold(firstTime ? level.Gold : level.ReplayGold));
        rewards[1].Show(Reward.AccountExp(level.Exp_user));
        rewards[2].Show(Reward.HeroExp(firstTime ? level.Exp_hero : level.ReplayHeroExp));
        if (firstTime)
        {
            rewards[3].Show(Reward.Diamonds(level.Diamond));
            rewards[4].Show(Reward.OfFirstClear(level));
        }
        else
        {
            // A replay's last two slots show a question mark in place of an amount.
            rewards[3].Show(Icons.Soul, COLORITEM.Rare, "?");
            rewards[4].Show(Icons.Menu("chest"), COLORITEM.Common, "?");
        }
    }
}
