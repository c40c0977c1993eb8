using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Shopping;

/// <summary>The higher price that an offer is said to save on, struck through.</summary>
internal sealed class OldPrice : Label
{
    public OldPrice(double price) : base(Styles.Note with { Size = 18 }) => Phrase = Prices.InMoney(price);

    protected override void DrawOver(Painter painter) =>
        painter.Fill(Rect.Around(Area.Centre, new Vector2(Area.Width + 8, 2)), Palette.Loss);
}
