using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Items;

/// <summary>One line of a <see cref="BonusList"/>. A bonus that does not count yet has no colour, and says what it needs.</summary>
public sealed record BonusLine(Phrase Text, Color? Color, Phrase? Needs = null);

/// <summary>A titled list of an item's bonuses. With none, it hides.</summary>
public sealed class BonusList : Column
{
    private readonly Column lines = new();

    public BonusList(string name, string titleTerm) : base(name)
    {
        Gap = 2;
        Title = new Label(Styles.Caption with { Color = Palette.Gold }, titleTerm);
        Add(Heading(Title));
        Add(lines);
    }

    public Label Title { get; }

    /// <summary>A section's title, with a rule running on from it.</summary>
    public static Row Heading(Label title) => new() { Height = 24, Gap = 10, Align = Anchor.Left, With = [title, new Divider()] };

    public void Show(IEnumerable<BonusLine> bonuses)
    {
        while (lines.Children is [.., var old])
            old.Destroy();

        foreach (var bonus in bonuses)
            lines.Add(Line(bonus));

        Active = lines.Children.Count > 0;
    }

    private static Row Line(BonusLine bonus)
    {
        var color = bonus.Color ?? Palette.Quiet;
        var mark = new Image(bonus.Color is null ? Icons.Glyph("lock") : "ui/marks/gem", 14) { Tint = color };
        var text = new Label(Styles.Body with { Size = 16, Color = color }) { Width = Length.Fill, Align = Anchor.Left };
        var needs = new Label(Styles.Caption with { Size = 14 });
        (text.Phrase, needs.Phrase) = (bonus.Text, bonus.Needs ?? "");
        return new Row { Height = 23, Gap = 8, Padding = new(4, 0), Align = Anchor.Left, With = [mark, text, needs] };
    }
}
