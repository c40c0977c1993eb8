using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Heroes;

/// <summary>The padlock over a locked skill or slot, which asks what opens it. It starts hidden.</summary>
internal sealed class LockButton : SoundForButtom
{
    public LockButton() : base("Lock")
    {
        (Margin, Active) = (4, false);
        Add(new Image(Icons.Glyph("lock"), 26) { Anchor = Anchor.Centre, Tint = Palette.Quiet });
    }
}
