using Karvelon.Data.Profile;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.InventoryScreen;

/// <summary>How one of a hero's stats is named and written.</summary>
internal sealed record HeroStat(string Term, Func<SaveHero, double> Of, string Unit = "", int Decimals = 0);

/// <summary>A hero's stats in two columns, reading down the first and then the second.</summary>
internal sealed class HeroStatGrid : Grid
{
    private readonly (HeroStat Stat, StatLine Line)[] lines;

    public HeroStatGrid(HeroStat[] stats, float lineHeight, float gap) : base("Stats")
    {
        (Columns, CellSize, Gap) = (2, new Vector2(0, lineHeight), gap);
        var across = stats.Index().OrderBy(entry => entry.Index % (stats.Length / 2)).Select(entry => entry.Item);
        lines = [.. across.Select(stat => (stat, Add(new StatLine(stat.Term) { Height = Length.Fill })))];
    }

    public void Show(SaveHero hero)
    {
        foreach (var (stat, line) in lines)
            line.Value.Phrase = Phrase.Number(stat.Of(hero), stat.Decimals) + stat.Unit;
    }
}
