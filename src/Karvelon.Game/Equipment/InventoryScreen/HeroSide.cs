/*
 * Builds the hero half of the inventory and refreshes it for one hero at a time. Show takes the
 * hero's index and passes the saved hero to the header, the stats and the worn cells. Stats and
 * power are read as stored, so whoever changes the hero must have them recomputed first. The
 * picker, the cells and the buttons are public so that the inventory panel can attach handlers and
 * mark cells.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.InventoryScreen;

/// <summary>The inventory's left half: the hero between its six worn slots, over its stats.</summary>
internal sealed class HeroSide : Panel
{
    public const float PanelWidth = 560;

    private readonly Label nameText = new(Styles.Heading with { Size = 24 });
    private readonly Label levelText = new(Styles.Caption);
    private readonly Stars stars = new(SaveHero.MostStars, 20);
    private readonly IconLabel combatPower = new(Icons.Power, Styles.Figure, 30) { Name = "Power" };
    /// <summary>
    /// HeroStatGrid sorts these ten by index % 5, so Damage and Attack speed share the first row
    /// and each column holds five.
    /// </summary>
    private readonly HeroStatGrid stats = new(
    [
        new("Damage", hero => hero.damageHero),
        new("HP", hero => hero.hpHero),
        new("Defense", hero => hero.defHero),
        new("Critical rate", hero => hero.critRateHero, "%", Figures.CritRateDecimals),
        new("Critical damage", hero => hero.critDamageHero, "%"),
        new("Attack speed", hero => hero.attackSpeedHero, Decimals: 1),
        new("Move speed", hero => hero.moveSpeedHero, Decimals: 1),
        new("Life steal", hero => hero.lifeStealHero, "%"),
        new("Cooldown cut", hero => hero.coolDownSkill, "%"),
        new("Resistance", hero => hero.resistance, "%"),
    ], lineHeight: 24, gap: 3);

    public HeroSide(Action<SaveItem> clickItem) : base("Hero")
    {
        (Width, Gap, Padding) = (PanelWidth, 8, new Edges(20, 16, 20, 20));
        // Enum.GetValues returns the kinds in order of their numeric values, and that order
        // becomes the order of the cells. DisplayAllItemInEquip relies on it, as it matches cells
        // to equipItems by position alone.
        Worn = [.. Enum.GetValues<TYPEITEM>().Where(kind => kind.IsEquipment()).Select(slot => new InventoryCell(clickItem)
        {
            Name = $"Worn{(int)slot}",
            Placeholder = { Sprite = Icons.Slot(slot) },
        })];
        var rank = new Row { Gap = 10, Align = Anchor.Left, With = [levelText, stars] };
        var power = new Column { Width = Length.Auto, Align = Anchor.Right, With = [new Label(Styles.Caption, "Power"), combatPower] };
        With =
        [
            new Row { Height = 56, Gap = 14, With = [Heroes, new Column { Align = Anchor.Left, With = [nameText, rank] }, power] },
            new Widget { With = [Stand, Slots(Anchor.Left, Worn[..3]), Slots(Anchor.Right, Worn[3..])] },
            stats,
            new Row { Gap = 12, Margin = new(Top: 4), With = [FullInfo, AutoEquip] },
        ];
    }

    public HeroPicker Heroes { get; } = new();
    public HeroStand Stand { get; } = new();

    /// <summary>By slot.</summary>
    public InventoryCell[] Worn { get; }

    public TextButton FullInfo { get; } = new("Details", icon: Icons.Glyph("info")) { Width = Length.Fill };
    public TextButton AutoEquip { get; } = new("Auto equip", ButtonLook.Primary, Icons.Glyph("swap")) { Width = Length.Fill };

    public void Show(int currentHero)
    {
        var hero = this.Data.saveHero[currentHero];
        Heroes.Show(currentHero);
        Stand.Show(currentHero);
        nameText.Text = this.Data.Tables.heroData.dataHero[currentHero].Name;
        DisplayInfoHero(hero);
        DisplayAllItemInEquip(hero);
    }

    /// <summary>
    /// The first three worn cells go to the hero's left and the rest to its right. The ranges
    /// passed in are new arrays but hold the same cells as Worn, so filling Worn fills the columns.
    /// </summary>
    private static Column Slots(Anchor side, InventoryCell[] cells) => new() { Anchor = side, Width = Length.Auto, Gap = 12, With = cells };

    private void DisplayInfoHero(SaveHero hero)
    {
        stars.Value = hero.countStar;
        levelText.SetTerm("Level xx", hero.currentLevel);
        combatPower.Label.Phrase = Phrase.Number(hero.combatPowerHero, 0);
        stats.Show(hero);
    }

    private void DisplayAllItemInEquip(SaveHero hero)
    {
        // Zip stops at the shorter sequence, so equipItems needs an entry for each cell; a cell
        // without one would go on showing the previous hero's item.
        foreach (var (cell, item) in Worn.Zip(hero.equipItems))
            cell.Show(item);
    }
}
