/*
 * Fills a pop-up frame with a grid of reward cells and an OK button that runs the owner's close
 * action. PopupShowReward calls Show with the new list before it shows itself.
 */
namespace Karvelon.Game.Ui;

/// <summary>A window of things just given, in a blaze of light. It grows with them, and then scrolls.</summary>
public sealed class RewardListFrame : PopUpFrame
{
    private const float CellSize = 96;
    private const float TallestList = 360;
    private const int MostInView = 15;

    public RewardListFrame(Action close) : base("Rewards", 640)
    {
        (sc.Grid.CentresLastRow, sc.Grid.Gap) = (true, 12);
        Content =
        [
            new Widget { Height = Length.Auto, Skin = Skins.Inset, Padding = new(14, 14, 4, 14), With = [sc] },
            new TextButton("OK", ButtonLook.Primary) { Keys = [Key.Enter, Key.Space], Clicked = close },
        ];
        // Index 0 puts the light behind the window, which the base constructor has already added.
        Add(new Shine(1000, Palette.Gold)).MoveToIndex(0);
    }

    public CellGrid<BouderPopUpReward> sc { get; } = new("Rewards", () => new BouderPopUpReward(), new Vector2(CellSize));

    public void Show(IReadOnlyList<RewardLook> rewards)
    {
        sc.Show(rewards, (cell, reward) => cell.Show(reward));
        // Five cells with their gaps take 528 pixels across, so 15 make three rows, 312 high; a
        // 16th fixes the height at 360.
        sc.Height = rewards.Count > MostInView ? TallestList : Length.Auto;
        // The pop-up is kept between openings, so an earlier scroll position would otherwise
        // remain.
        sc.ScrollToStart();
    }
}
