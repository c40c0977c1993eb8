/*
 * Lists the evolution stats as lines of text, each with its own reader for a table row. The
 * constructor makes one line for each entry and Show fills them by position, so both follow the
 * order of the table below.
 */
using Karvelon.Data.Tables;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Heroes;

/// <summary>The five stats that stars raise.</summary>
internal sealed class EvolutionLines : Column
{
    /// <summary>
    /// The order also decides which "line" bone and which burst a stat gets in the evolution
    /// pop-up, so a change here must be matched there.
    /// </summary>
    private static readonly (string Term, Func<EvolveDataReadJson, double> Of)[] Stats =
    [
        ("Damage", row => row.Damage),
        ("Defense", row => row.Defense),
        ("HP", row => row.Hp),
        ("Critical rate", row => row.Critical_rate),
        ("Critical damage", row => row.Critical_damage),
    ];

    public EvolutionLines(float lineHeight, float gap)
    {
        Gap = gap;
        Lines = [.. Stats.Select(stat => Add(new StatLine(stat.Term) { Height = lineHeight }))];
    }

    public StatLine[] Lines { get; }

    /// <summary>Shows what the stars give and, unless they are all won, what one more gives.</summary>
    public void Show(EvolveDataReadJson now, EvolveDataReadJson? next)
    {
        foreach (var (line, stat) in Lines.Zip(Stats))
        {
            // Without a next row there is no rise to show, so the line gets the current value
            // alone.
            if (next is null)
                line.Value.Phrase = Phrase.Number(stat.Of(now), 2) + "%";
            else
                line.ShowRise(stat.Of(now), stat.Of(next), 2, "%");
        }
    }
}
