/*
 * Builds the hub's captioned icon buttons and animates the icon under the pointer. The private
 * constructor joins icon, caption and badge; Tile calls it directly, while Medal and Offer go
 * through Round, which gives them the same size and caption style.
 */
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Home;

/// <summary>A painted icon with a caption under it, named after its term. The icon lifts under the pointer.</summary>
public sealed class HubButton : SoundForButtom
{
    private const float HoverLift = 5;
    private const float LiftSpeed = 50;

    private readonly Image icon;

    private HubButton(string term, string skin, Image icon, Label caption, Action clicked) : base(term)
    {
        (Skin, Clicked, this.icon) = (skin, clicked, icon);
        (icon.Anchor, caption.Anchor) = (Anchor.Top, Anchor.Bottom);
        // Badge is created by its initialiser before this body runs, so it can go in the list. It
        // comes last to lie over the icon and caption.
        With = [icon, caption, Badge];
    }

    public Badge Badge { get; } = new();

    /// <summary>One of the main screens, along the foot of the hub.</summary>
    public static HubButton Tile(string term, string icon, Action clicked)
    {
        var caption = new Label(Styles.Strong with { Size = 17 }, term) { Height = 28, Margin = new(6, 3) };
        return new(term, "hub/tile", new Image(Icons.Menu(icon), 76) { Margin = new(Top: -12) }, caption, clicked)
        {
            Size = new(122, 94),
            Badge = { Position = new(3, 6) },
        };
    }

    public static HubButton Medal(string term, string icon, Action clicked) => Round(term, "hub/medal", Icons.Menu(icon), clicked);

    public static HubButton Offer(string term, string icon, Action clicked)
    {
        var button = Round(term, "hub/offer", Icons.Resource(icon), clicked);
        // Add puts the shine after the other children, in front of them; index 0 moves it behind
        // the icon.
        button.Add(new Shine(120, Palette.Highlight) { Y = -12 }).MoveToIndex(0);
        return button;
    }

    protected override void Update()
    {
        base.Update();
        // At 50 units a second the full lift of 5 takes a tenth of a second, and MoveTowards stops
        // at the target without overshooting.
        icon.Y = Maths.MoveTowards(icon.Y, IsHovered ? -HoverLift : 0, LiftSpeed * Time.RealDelta);
    }

    private static HubButton Round(string term, string skin, string icon, Action clicked)
    {
        var caption = new Label(Styles.Strong with { Size = 14 }, term) { Height = 22, Margin = new(8, 2) };
        return new(term, skin, new Image(icon, 58) { Margin = new(Top: 9) }, caption, clicked)
        {
            Size = new(132, 100),
            Badge = { Position = new(-28, 3) },
        };
    }
}
