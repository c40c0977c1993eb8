/*
 * Recounts the player's belongings each time Monkey's playtest steps, and throws a
 * PlaytestException on a change that nothing accounts for. Between two counts, handlers on the
 * badges and the wallet gather what was announced, earned and overdrawn. Check swaps the two item
 * sets, refills the current one and has Balance weigh the difference against those tallies. It
 * then clears the tallies and notes each item's level and experience for the next comparison.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;

namespace Karvelon.Tools.Play.Monkeys;

/// <summary>
/// Keeps its own books on what the player owns, frame by frame. Every thing is in one place, arrives only when the rules announce one,
/// and leaves only for gold, for another item's experience or for a fusion's product. Nothing is paid for with money that is not there.
/// </summary>
public sealed class Ledger(Playtest playtest)
{
    private HashSet<SaveItem> items = [], itemsBefore = [];
    private readonly Dictionary<SaveItem, (int, int)> growth = [];
    private DataController? data;
    private Player? player;
    private (double Gold, double Diamonds) purse;
    private double earned;
    private int announced;
    private string? overdraft;

    public void Check()
    {
        // The handlers are hooked up once per DataController, since a second set would count each
        // announcement and sale twice.
        if (data != playtest.Data)
            Follow(playtest.Data);

        (items, itemsBefore) = (itemsBefore, items);
        CountItems(playtest.Data);
        CountSupports(playtest.Data);
        CheckAmounts(playtest.Data);

        // A launch, a log-out or a restored backup opens new books.
        if (player == playtest.Data.player)
            Balance();
        player = playtest.Data.player;
        (purse, earned, announced, overdraft) = ((player.gold, player.diamond), 0, 0, null);
        growth.Clear();
        foreach (var item in items)
            growth[item] = (item.Level, item.currentExp);
    }

    private static void Require(bool holds, string fault, object? about = null)
    {
        if (!holds)
            throw new PlaytestException($"{fault}{(about is null ? "" : $": {about}")}.");
    }

    private void Follow(DataController launched)
    {
        data = launched;
        launched.Badges.Raised += () => announced++;
        launched.Wallet.GoldAdded += amount =>
        {
            // Spending does not lower this sum, so a sale still counts when its gold is spent in
            // the same step.
            earned += Math.Max(amount, 0);
            Book(ref purse.Gold, amount, launched.player.gold);
        };
        launched.Wallet.DiamondAdded += amount => Book(ref purse.Diamonds, amount, launched.player.diamond);
    }

    // The wallet stops at nothing, which would hide a price that nobody checked.
    private void Book(ref double held, double amount, double left)
    {
        // A balance of zero may hide a cut-off. With 50 held, a charge of 80 and 0 left, 50 - 80
        // is below zero and is noted; a charge of exactly 50 gives 0 and passes.
        if (left == 0 && held + amount < 0)
            overdraft = $"{-amount} out of {held}";
        held = left;
    }

    private void CountItems(DataController data)
    {
        items.Clear();
        foreach (var item in data.Inventory.HeldEquipment.Concat(data.saveRune))
            Count(item, isWorn: false);
        foreach (var item in data.saveHero.SelectMany(hero => hero.equipItems).Where(item => !item.IsEmpty))
            Count(item, isWorn: true);
    }

    private void Count(SaveItem item, bool isWorn)
    {
        Require(items.Add(item), "An item is in two places", item.Name);
        Require(!item.IsEmpty && item.selected == isWorn, "An item is not where it says it is", item.Name);
        foreach (var rune in item.Slot_rune)
        {
            // A rune must have selected unset even when the item around it is worn, so isWorn is
            // not passed down.
            if (!rune.IsEmpty)
                Count(rune, isWorn: false);
        }
    }

    /// <summary>Rune supports are never used up, and the store counts each as it is made.</summary>
    private static void CountSupports(DataController data)
    {
        var fitted = data.saveSlotRuneSupportHero.Concat(data.saveSlotRuneSupportSkill).SelectMany(hero => hero.infoSaveSlotRune);
        var supports = fitted.Select(slot => slot.myRuneSupport).Where(support => !support.IsEmpty).Concat(data.saveRuneSupport).ToList();
        Require(supports.Distinct().Count() == supports.Count, "A rune support is in two places");
        Require(supports.Count == data.Store.GetInt(DataParam.COUNTRUNESP), "The rune supports are not those that were given");
    }

    private void CheckAmounts(DataController data)
    {
        // The hero is looked up only in the battle scene; elsewhere the null skips the check on
        // health and place below.
        var (owner, hero) = (data.player, playtest.Scene.Index == (int)SceneIndex.Battle ? playtest.Hero : null);
        ReadOnlySpan<double> amounts = [owner.gold, owner.diamond, owner.stamina, owner.soul, owner.friendPoint, owner.currentExp];
        foreach (var amount in amounts)
            Require(amount >= 0 && double.IsFinite(amount), "The player holds an impossible amount");
        Require(data.saveStoneAndKey.TrueForAll(stack => stack.Level >= 0), "A stack is less than empty");
        // One NaN or infinity carries through the sum, so a single test covers all three numbers.
        Require(hero is null || float.IsFinite(hero.currenHp_hero + hero.X + hero.Y), "The hero's health or place is not a number");
    }

    private void Balance()
    {
        Require(overdraft is null, "More was paid than was held", overdraft);
        if (items.SetEquals(itemsBefore))
            return;

        var arrived = items.Except(itemsBefore).ToList();
        Require(arrived.Count <= announced, "An item came from nowhere", arrived.FirstOrDefault()?.Name);

        var left = itemsBefore.Except(items).ToList();
        // Runes that left along with the item holding them are dropped here. One item lost with
        // one such rune makes left 2 and gone 1, which the comparison of counts below rejects.
        var gone = left.Except(left.SelectMany(item => item.Runes)).ToList();
        // The sum over nothing is 0, so a step with arrivals alone passes as sold.
        var wereSold = earned >= gone.Sum(item => item.Sell);
        var wereFed = items.Any(item => growth.TryGetValue(item, out var before) && before != (item.Level, item.currentExp));
        // A fusion has exactly one arrival, one rarity above each item gone: items of rarity 2
        // make one of 3.
        var wereFused = arrived is [var product] && gone.TrueForAll(item => item.colorItem + 1 == product.colorItem);
        Require(wereSold || wereFed || wereFused, "An item was lost", gone.FirstOrDefault()?.Name);
        Require(gone.Count == left.Count, "A rune was lost with its item", left.Except(gone).FirstOrDefault()?.Name);
        Require(!gone.Any(item => item.lockInInventory), "A locked item was given up");
    }
}
