using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Chests;

/// <summary>A card's layers: its aura, the skeleton that draws the card itself, and what is printed on its face.</summary>
internal sealed class RewardCardLayout : Widget
{
    public static readonly Vector2 CardSize = new(168, 228);

    public RewardCardLayout(Skeleton card)
    {
        Aura = new Widget { Halo, Light };
        Add(new WorldView(new Node("Card") { card }));
        Face = Add(new Widget("Face") { Crest, Cell, Title, Tier });
    }

    /// <summary>Not a child: it goes behind all the cards, or it would wash over the neighbours.</summary>
    public Widget Aura { get; }

    public Shine Halo { get; } = new(520, Color.White);
    public PrizeLight Light { get; } = new();
    public Widget Face { get; }
    public Image Crest { get; } = new("chest-cards/crest") { Anchor = Anchor.Top, Y = -24 };
    public UIBouder Cell { get; } = new(112) { Anchor = Anchor.Top, Y = 24 };
    public Label Title { get; } = new(Styles.Strong with { Size = 16 }) { Anchor = Anchor.Top, Y = 147, Size = new(144, 42), Wraps = true };
    public Label Tier { get; } = new(Styles.Caption with { Size = 15 }) { Anchor = Anchor.Top, Y = 191, Size = new(130, 20) };
}
