/*
 * Draws a Face as a picture, labels and buttons, and hides the parts for which the Face holds
 * null. Show rewrites each of these parts on every call, through Fill, Bind and Offer, so handlers
 * of the previous Face go along with its words. The box keeps no Face and knows no game rules: a
 * press runs the action the Face brought. Celebrate is separate, and Show neither starts nor stops
 * it.
 */
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Heroes;

/// <summary>The box beside the skills and rune supports, which shows the <see cref="Face"/> of whichever is in focus.</summary>
internal sealed class InfoBox : Panel
{
    private readonly UIBouder picture = new(92) { Anchor = Anchor.Centre, Placeholder = { Tint = Palette.Quiet } };
    private readonly Sparkle sparkle = new();
    private readonly Label nameText = new(Styles.Heading);
    private readonly Label levelChosenText = new(Styles.Caption with { Color = Palette.Highlight });
    private readonly Label desChosenText = new(Styles.Body with { Size = 16 }) { Width = Length.Fill, Wraps = true };
    private readonly Label damageText = new(Styles.Strong with { Size = 17 });
    private readonly Label cooldownText = new(Styles.Caption);
    /// <summary>
    /// Made in the constructor, since a field initialiser cannot refer to the two labels it
    /// contains.
    /// </summary>
    private readonly Column figures;
    private readonly Label hint = new(Styles.Strong with { Size = 17, Color = Palette.Highlight }) { Width = Length.Fill, Wraps = true };
    private readonly PriceButton btnUpgrade = new("Upgrade", Icons.Gold, "Upgrade");
    private readonly PriceButton btnUnlock = new("Unlock", Icons.Diamond, "Unlock");
    private readonly TextButton btnEquip = new("Equip");
    private readonly TextButton btnUnEquip = new("Unequip");
    private readonly TextButton btnDestroyPrepareEquip = new("Cancel");

    public InfoBox() : base("Info")
    {
        (Width, Skin, Padding, Gap) = (284, Skins.Card, 16, 8);
        // This order is also the order from top to bottom. All five stay in the column, and Bind
        // shows only those the Face has an action for.
        Button[] buttons = [btnEquip, btnUnEquip, btnDestroyPrepareEquip, btnUpgrade, btnUnlock];
        foreach (var button in buttons)
            button.Width = Length.Fill;
        figures = new Column { Skin = Skins.Inset, Padding = new(10, 8), Gap = 2, With = [damageText, cooldownText] };
        With =
        [
            new Widget { Height = 100, With = [new Shine(170, Palette.Line), picture, sparkle] },
            new Column { With = [nameText, levelChosenText] },
            new Divider(),
            desChosenText,
            figures,
            new Widget(),
            hint,
            .. buttons,
        ];
    }

    public void Show(Face face)
    {
        // Without a frame the icon is drawn as the placeholder's sign and the picture is cleared,
        // as for an empty slot's plus. With a frame the placeholder loses its sprite, so the two
        // icons never show together.
        picture.Placeholder.Sprite = face.Frame is null ? face.Icon : null;
        if (face.Frame is { } frame)
            picture.Show(face.Icon, frame);
        else
            picture.Clear();

        (nameText.Phrase, desChosenText.Phrase, figures.Active) = (face.Name, face.Description, face.Figures is not null);
        Fill(levelChosenText, face.Level is { } level ? Phrase.Of("Level xx", level) : null);
        Fill(damageText, face.Figures);
        // This label sits inside figures, which is shown only when the Face has Figures, so a Face
        // with a Cooldown alone would not show it.
        Fill(cooldownText, face.Cooldown);
        Fill(hint, face.Hint);
        Offer(btnUpgrade, face.Upgrade);
        Offer(btnUnlock, face.Unlock);
        Bind(btnEquip, face.Equip);
        Bind(btnUnEquip, face.UnEquip);
        Bind(btnDestroyPrepareEquip, face.Cancel);
    }

    public void Celebrate() => sparkle.Play();

    private static void Fill(Label label, Phrase? words) => (label.Active, label.Phrase) = (words is not null, words ?? "");

    /// <summary>
    /// One null does both jobs: it hides the button and drops the handler left by the last Face.
    /// </summary>
    private static void Bind(Button button, Action? action) => (button.Active, button.Clicked) = (action is not null, action);

    /// <summary>
    /// Whether the button shows depends on the offer and not on its price, so an offer priced 0
    /// would still appear. Without an offer the hidden button's price goes back to 0.
    /// </summary>
    private static void Offer(PriceButton button, Face.Offer? offer)
    {
        Bind(button, offer?.Take);
        button.Price = offer?.Price ?? 0;
    }
}
