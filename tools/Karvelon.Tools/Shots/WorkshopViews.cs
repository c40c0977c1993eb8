/*
 * Drives the inventory's workshop panels by button paths and stops the clock at a chosen moment
 * after the last click. Bare starts from an unstocked profile for the empty states, while Full
 * prepares a weapon, runes and high-level jewellery first. Both end in Press, which opens the
 * inventory, clicks the path and advances the time, so entries with the same path differ only in
 * their seconds.
 */
using Karvelon.Data;
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Shots;

/// <summary>Enhancing, fusing and runes: empty, full, in the middle of their effects, and asking.</summary>
public sealed class WorkshopViews : IViewSource
{
    /// <summary>
    /// Long enough for effects to be over; shorter times in the list catch an effect midway.
    /// </summary>
    private const float Settled = 3;
    private const int FullLevel = 20;
    private const string First = "Candidates/Cell0";

    /// <summary>
    /// Paths are clicked in order, so a repeated First presses whatever Cell0 holds after the click
    /// before it.
    /// </summary>
    private static readonly string[] Fodder = [First, First, "Candidates/Cell1", "Candidates/Cell2", "Candidates/Cell8"];
    private static readonly string[] FuseItems = ["Fuse", First, First];
    private static readonly string[] FuseRunes = ["Tabs/Runes", "Fuse", First, First, First];
    private static readonly string[] AttachRune = ["Worn0", "ItemInfo/Runes", "Candidates/Cell9", "Attach"];

    public IEnumerable<View> Views =>
    [
        Bare("enhance-empty", "Worn0", "ItemInfo/Enhance"),
        Full("enhance", Settled, ["Worn0", "ItemInfo/Enhance", .. Fodder]),
        Full("enhance-confirm", Settled, ["Worn0", "ItemInfo/Enhance", .. Fodder, "EnhancePanel/Enhance"]),
        Full("enhance-raised", 0.75f, ["Worn0", "ItemInfo/Enhance", First, "EnhancePanel/Enhance"]),
        Full("enhance-blow", 0.92f, ["Worn0", "ItemInfo/Enhance", First, "EnhancePanel/Enhance"]),
        Bare("fuse-empty", "Fuse"),
        Full("fuse-first", Settled, "Fuse", First),
        Full("fuse-ready", Settled, FuseItems),
        Full("fuse-reveal", 1, [.. FuseItems, "FusePanel/Fuse"]),
        Full("fuse-product", Settled, [.. FuseItems, "FusePanel/Fuse"]),
        Full("fuse-runes", Settled, FuseRunes),
        Full("fuse-spiral", 0.62f, [.. FuseRunes, "FusePanel/Fuse"]),
        new("workshop/runes-empty", game =>
        {
            // Built apart from Bare because it needs a worn weapon, given here with no rune
            // attached by this code.
            game.StartInMenu().Data.Outfits.EquipItem(game.Give(TYPEITEM.WEAPON, COLORITEM.Rare), 0);
            Press(game, Settled, "Worn0", "ItemInfo/Runes");
        }),
        Full("runes-confirm", Settled, "Worn0", "ItemInfo/Runes", First),
        Full("runes-burn", 0.25f, AttachRune),
        Full("runes-burst", 0.68f, AttachRune),
        Full("runes", 0.5f, "Worn0", "ItemInfo/Runes", "Sockets/Cell0"),
        Full("runes-remove", Settled, "Worn0", "ItemInfo/Runes", "Sockets/Cell0", "Remove rune"),
    ];

    private static View Bare(string name, params string[] buttons) =>
        new($"workshop/{name}", game => Press(game.StartInMenu(), Settled, buttons));

    private static View Full(string name, float seconds, params string[] buttons) => new($"workshop/{name}", game =>
    {
        var data = game.StartInMenu(stocked: true).Data;
        var weapon = game.Give(TYPEITEM.WEAPON, COLORITEM.Legend, 8);
        // The weapon gets its rune before it is worn, which gives the "Sockets/Cell0" paths
        // something to select.
        data.Sockets.Attach(weapon, game.Give(TYPEITEM.RUNE, COLORITEM.Epic));
        data.Outfits.EquipItem(weapon, 0);
        game.FillInventory();
        for (var row = 0; row < 45; row++)
            data.Items.CreateItem(TYPEITEM.RUNE, 0, row / 3 * 2);
        game.Give(TYPEITEM.NECKLAKE, COLORITEM.Epic, FullLevel);
        game.Give(TYPEITEM.RING, COLORITEM.Epic, FullLevel);
        Press(game, seconds, buttons);
    });

    private static void Press(Playtest game, float seconds, params string[] buttons)
    {
        // Button paths therefore start from the inventory and must not name "Home/Inventory"
        // themselves.
        game.ClickEach(["Home/Inventory", .. buttons]);
        game.Advance(seconds);
    }
}
