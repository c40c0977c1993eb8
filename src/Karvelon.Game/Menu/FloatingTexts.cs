using Karvelon.Data.Rules;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu;

/// <summary>The layer of texts that float up over the menu. It keeps the ones that have faded, to use again.</summary>
internal sealed class FloatingTexts() : Widget("FloatingTexts")
{
    private const float SecondsBetweenLines = 0.2f;

    public void DisplayText(Phrase text, Color color, float time, Vector2? pos = null)
    {
        var line = this.OfType<CompareObj>().FirstOrDefault(line => !line.Active) ?? Add(new CompareObj());
        line.Display(text, color, time, pos ?? Stage.ViewSize / 2);
    }

    public void DisplayListTextCompare(IReadOnlyList<ListTextCompare> changes)
    {
        foreach (var (index, (compare, des)) in changes.TakeWhile(change => change.compare != 0).Index())
        {
            var amount = Phrase.Number(Math.Abs(compare), des == ListTextCompare.CritRate ? 1 : 0);
            var (sign, color) = compare < 0 ? ("+", Palette.Gain) : ("-", Palette.Loss);
            DisplayText(Phrase.Of(des, sign + amount), color, index * SecondsBetweenLines);
        }
    }
}
