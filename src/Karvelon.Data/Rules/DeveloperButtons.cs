/*
 * Turns a press of a test button into a level-up or a list of rewards. BtnTest checks for room,
 * sends the two level buttons to the levelling rules, and passes what Gifts builds for the others
 * to the same Rewards.Grant that the daily reset uses.
 */
namespace Karvelon.Data.Rules;

/// <summary>The test buttons that the menu shows in developer mode.</summary>
public enum TestButton
{
    Weapon,
    LegendSets,
    Rune,
    Stones,
    Keys,
    RuneSupport,
    /// <summary>
    /// These two must stay adjacent and in this order, since the distance from LevelHero1 is used
    /// as the hero's index, 0 or 1.
    /// </summary>
    LevelHero1,
    LevelHero2,
}

/// <summary>What the developer mode's test buttons hand out.</summary>
public sealed class DeveloperButtons(DataController data)
{
    private const int TestWeaponRow = 22, StackGift = 3;

    /// <summary>Presses a button. The result is the notice to show when it is refused.</summary>
    public string? BtnTest(TestButton button)
    {
        // The pattern binds tighter than &&, so the inventory check applies to both equipment
        // buttons.
        if (button is TestButton.Weapon or TestButton.LegendSets && data.Inventory.CheckFullSlotItem())
            return DataParam.NOTICEINVENTORYFULL;

        if (button is TestButton.LevelHero1 or TestButton.LevelHero2)
            data.Levels.LevelUp(button - TestButton.LevelHero1);
        else
            data.Rewards.Grant(Gifts(button));
        return null;
    }

    /// <summary>
    /// The default arm serves RuneSupport; the level buttons are handled before this is called.
    /// </summary>
    private List<Reward> Gifts(TestButton button) => button switch
    {
        TestButton.Weapon => [Reward.Item(TYPEITEM.WEAPON, TestWeaponRow)],
        TestButton.LegendSets => CreateSetItemTest(),
        TestButton.Rune => [AnyOf(TYPEITEM.RUNE, 1)],
        TestButton.Stones => [AnyOf(TYPEITEM.STONE, StackGift)],
        TestButton.Keys => [AnyOf(TYPEITEM.KEY, StackGift)],
        _ => NextRuneSupport(),
    };

    private List<Reward> CreateSetItemTest() =>
    [
        .. Enum.GetValues<TYPEITEM>().Where(ItemKinds.IsEquipment)
            .SelectMany(type => data.Items.RowsOf(type, COLORITEM.Legend))
            .Select(row => Reward.Item(row.typeItem, row.indexInData)),
    ];

    /// <summary>
    /// The reward needs the row's own indexInData, not its position in the filtered list. Pick
    /// throws if no row has the type.
    /// </summary>
    private Reward AnyOf(TYPEITEM type, int count) =>
        Reward.Item(type, data.Random.Pick([.. data.Tables.Items(type).Where(row => row.typeItem == type)]).indexInData, count);

    private List<Reward> NextRuneSupport()
    {
        // The stored counter serves as the index of the next row. Once it reaches the table's
        // length the list is empty, and the press grants nothing without a notice.
        var made = data.Store.GetInt(DataParam.COUNTRUNESP);
        return made < data.Tables.runeSupportData.dataRune.Length ? [Reward.RuneSupport(made)] : [];
    }
}
