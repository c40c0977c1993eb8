/*
 * Builds the chest views in two ways. After prepares the profile's chest data and then presses
 * through the menu, while Moment runs one of the Openings and lets a set number of tenths of a
 * second pass. The openings share OpenUntil, which repeats a weapon chest until its best item has
 * the wanted rarity, so each view shows the kind of result that it is named for.
 */
using Karvelon.Data;
using Karvelon.Game.Rewards.Chests;
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Shots;

/// <summary>The chest screen, its drop rates, and three openings: at their end and, on request, every tenth of a second.</summary>
public sealed class ChestViews : IViewSource
{
    /// <summary>
    /// Moment divides by ten, so 30 means 3 seconds. The finished views stand at 3.0, and the
    /// on-request ones run from 00 at 0.0 to 29 at 2.9.
    /// </summary>
    private const int Tenths = 30;

    private static readonly (string Name, Action<Playtest> Begin)[] Openings =
    [
        ("plain", game => OpenUntil(game, ChestGrade.Silver, tenfold: false, COLORITEM.Greate)),
        ("legend", game => OpenUntil(game, ChestGrade.Gold, tenfold: false, COLORITEM.Legend)),
        ("ten", game => OpenUntil(game, ChestGrade.Gold, tenfold: true, COLORITEM.Epic)),
    ];

    public IEnumerable<View> Views =>
    [
        After("weapons"),
        After("equipment", "ChestPanel/Equipment"),
        After("runes", "ChestPanel/Runes"),
        After("rates-silver", "Silver/Info"),
        After("rates-gold", "ChestPanel/Equipment", "Gold/Info"),
        After("rates-filter", "ChestPanel/Runes", "Gold/Info", "Filter", "CloseDropdown/Epic", "Filter"),
        .. Openings.Select(opening => Moment($"chests/{opening.Name}", opening.Begin, Tenths)),
        .. from opening in Openings
           from tenth in Enumerable.Range(0, Tenths)
           select Moment($"chests/{opening.Name}/{tenth:00}", opening.Begin, tenth) with { OnRequest = true },
    ];

    private static View After(string name, params string[] buttons) => new($"chests/{name}", game =>
    {
        // The chests are opened through the data before Home/Chests is pressed, so the screen
        // comes up on a profile that has already opened each equipment chest once.
        var chests = game.StartInMenu(stocked: true).Data.Chests;
        foreach (var chest in ChestId.All.Where(chest => chest.Kind == ChestKind.Equipment))
            chests.Open(chests.Offer(chest, tenfold: false));
        chests.Saved(new(ChestKind.Equipment, ChestGrade.Gold)).countOpenVideoGold = 0;
        game.ClickThrough(["Home/Chests", .. buttons]);
    });

    private static View Moment(string name, Action<Playtest> begin, int tenth) => new(name, game =>
    {
        begin(game);
        game.Advance(tenth / 10f);
    });

    /// <summary>Opens a weapon chest again and again, until the best thing in it is of a rarity.</summary>
    private static void OpenUntil(Playtest game, ChestGrade grade, bool tenfold, COLORITEM best)
    {
        game.StartInMenu(stocked: true).ClickThrough("Home/Chests");
        var panel = game.Menu.Panel<ChestPanel>();
        var opening = new ChestOpening(new(ChestKind.Weapon, grade), tenfold, ChestPayment.Diamond);
        // The body must run once before there is a result to test. The match is exact: when Epic
        // is wanted, a Legend item also leads to another round, so the rarity must be one that
        // this grade can give.
        do
        {
            // Emptying the weapons each round keeps earlier results from piling up, and adding the
            // exact price beforehand lets any number of rounds be paid for.
            game.Data.saveWeapon.Clear();
            game.Data.Wallet.AddDiamond(game.Data.Chests.Price(opening));
            panel.BtnOpen(opening);
        }
        while (panel.lstItemRewardChest.Max(game.Data.Rewards.RarityOf) != best);
    }
}
