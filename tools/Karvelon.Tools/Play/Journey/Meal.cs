using Karvelon.Data;
using Karvelon.Data.Profile;

namespace Karvelon.Tools.Play.Journey;

/// <summary>The fodder that is set aside for one worn piece.</summary>
internal sealed class Meal(SaveItem target, IReadOnlyList<int> expByLevel)
{
    private int exp = target.currentExp;

    public SaveItem Target => target;

    public List<SaveItem> Fodder { get; } = [];

    /// <summary>The level that the fodder will bring it to.</summary>
    private int Level { get; set; } = target.Level;

    private bool IsFull => Level >= expByLevel.Count - 1;

    /// <summary>Deals fodder out, the richest first and always to the piece that is furthest behind, as far as the gold goes.</summary>
    public static IEnumerable<Meal> Share(DataController data, IEnumerable<SaveItem> fodder)
    {
        var meals = data.Worn().Select(item => new Meal(item, data.Items.RowOf(item).Exp)).ToList();
        var gold = data.Wallet.GetGold();
        foreach (var item in fodder.OrderByDescending(item => item.Exp_feed))
        {
            if (item.Enhance > gold || meals.Where(meal => !meal.IsFull).MinBy(meal => meal.Level) is not { } hungriest)
                continue;

            hungriest.Add(item);
            gold -= item.Enhance;
        }

        return meals.FindAll(meal => meal.Fodder.Count > 0);
    }

    private void Add(SaveItem item)
    {
        Fodder.Add(item);
        exp += item.Exp_feed;
        while (!IsFull && exp >= expByLevel[Level])
            exp -= expByLevel[Level++];
    }
}
