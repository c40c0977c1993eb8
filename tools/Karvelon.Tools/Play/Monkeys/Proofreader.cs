using System.Text.RegularExpressions;
using Karvelon.Game.Menu;

namespace Karvelon.Tools.Play.Monkeys;

/// <summary>Reads every text on the screen: each must be there, be filled in, fit its place, and show no impossible number.</summary>
public static class Proofreader
{
    private static readonly Regex Impossible = new(@"NaN|∞|Infinity|-\d+[:/]|[:/x]\s?-\d|^-[\d,.]+$", RegexOptions.Compiled);

    public static void Check(Stage stage)
    {
        if (stage.Ui.TextProblems() is [var problem, ..])
            throw new PlaytestException($"A text is wrong: {problem}.");

        // Only a change to a hero's stats is ever written with a minus.
        var labels = stage.Ui.Shown().OfType<Label>().Where(label => label is not CompareObj);
        if (labels.FirstOrDefault(label => Impossible.IsMatch(label.Text)) is { } wrong)
            throw new PlaytestException($"{Tally.NameOf(wrong)} shows an impossible number: {wrong.Text}.");
    }
}
