using Karvelon.Data;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Home;

/// <summary>The hub's corner for the player: avatar, name, level and the way to the next one.</summary>
public sealed class ProfilePlate : SoundForButtom
{
    public ProfilePlate() : base("Profile")
    {
        (Size, Skin) = (new Vector2(380, 100), "hub/profile");
        var level = new Row { Gap = 10, With = [levelUserText, levelFill] };
        With = [avatar, new Column { Anchor = Anchor.Left, Margin = new(108, 0, 36, 2), Gap = 3, With = [nameUserText, level] }];
    }

    public Avatar avatar { get; } = new(100);

    public Label nameUserText { get; } = new(Styles.Heading) { Width = Length.Fill, Height = 28, Align = Anchor.Left, IsRich = false };

    public Label levelUserText { get; } = new(Styles.Strong with { Size = 16, Color = Palette.Highlight });

    public Bar levelFill { get; } = new(Palette.Experience) { Height = 18 };

    /// <summary>The player's name, or what to call one who has not chosen any.</summary>
    public static Phrase NameOf(DataController data) => data.player.UserName == "" ? Phrase.Of("Nameless hero") : data.player.UserName;

    /// <summary>Fills a bar with the account's experience, and writes it as a percentage, the same wherever it is shown.</summary>
    public static void ShowExperience(Bar bar, DataController data)
    {
        var share = data.player.currentExp / data.AccountLevel.Exp;
        (bar.Value, bar.Caption.Phrase) = ((float)share, Figures.Share(share));
    }

    public void DisplayAvatar() => avatar.Index = this.Data.player.currentAvatar;

    public void DisplayUserNameText() => nameUserText.Phrase = NameOf(this.Data);

    public void DisplayLevelUserText()
    {
        levelUserText.SetTerm("Level xx", this.Data.player.currentLevel);
        ShowExperience(levelFill, this.Data);
    }

    protected override void Awake()
    {
        this.Data.Levels.AccountExpChanged += DisplayLevelUserText;
        DisplayAvatar();
        DisplayUserNameText();
        DisplayLevelUserText();
    }

    protected override void OnDestroy() => this.Data.Levels.AccountExpChanged -= DisplayLevelUserText;
}
