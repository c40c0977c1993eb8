using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.InventoryScreen;

/// <summary>A window over one half of the inventory, which leaves the other in use. Its close button and Esc close its owner.</summary>
internal abstract class Sheet : Entrance
{
    protected Sheet()
    {
        (Width, Height, Skin, Padding, Gap) = (HeroSide.PanelWidth, Length.Fill, Skins.Window, 20, 10);
        (From, Blocks) = (0.97f, true);
    }

    protected IconButton CloseButton { get; } = IconButton.Close();
}
