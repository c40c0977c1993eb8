using Karvelon.Data.Rules;
using Karvelon.Game.Services;

namespace Karvelon.Game.Ui;

/// <summary>The list of what the player has just been given.</summary>
public sealed class PopupShowReward : PropertiesForPopUp
{
    private const float CellSize = 96;
    private const float TallestList = 360;
    private const int MostInView = 15;

    private bool checkLevelUp;

    public PopupShowReward()
    {
        (sc.Grid.CentresLastRow, sc.Grid.Gap) = (true, 12);
        var frame = new PopUpFrame("Rewards", 640)
        {
            Content =
            [
                new Widget { Height = Length.Auto, Skin = Skins.Inset, Padding = new(14, 14, 4, 14), With = [sc] },
                new TextButton("OK", ButtonLook.Primary) { Keys = [Key.Enter, Key.Space], Clicked = CloseMe },
            ],
        };
        frame.Add(new Shine(1000, Palette.Gold)).MoveToIndex(0);
        Add(frame);
    }

    /// <summary>Raised on closing, with whether the rewards may have raised a level: the menu then shows the level-ups.</summary>
    public event Action<bool>? Closed;

    public CellGrid<BouderPopUpReward> sc { get; } = new("Rewards", () => new BouderPopUpReward(), new Vector2(CellSize));

    public IReadOnlyList<BouderPopUpReward> bouderPopUpReward => sc.Cells;

    public void OpenMe(IReadOnlyList<Reward> rewards, bool checkLevelUp = false) =>
        OpenMe([.. rewards.Select(reward => RewardLook.Of(reward, this.Data))], checkLevelUp);

    /// <summary>For a list with things in it that the profile does not hold, such as quest points.</summary>
    public void OpenMe(IReadOnlyList<RewardLook> rewards, bool checkLevelUp = false)
    {
        this.checkLevelUp = checkLevelUp;
        sc.Show(rewards, (cell, reward) => cell.Show(reward));
        sc.Height = rewards.Count > MostInView ? TallestList : Length.Auto;
        sc.ScrollToStart();
        Show();
    }

    public override void CloseMe()
    {
        base.CloseMe();
        Closed?.Invoke(checkLevelUp);
    }
}
