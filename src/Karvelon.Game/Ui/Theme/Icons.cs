/*
 * Builds the resource paths of icons from fixed names, enum values and table rows, without
 * checking that a picture exists. Items and rewards end up in the same few path builders, so a
 * folder or naming pattern is changed in one place. The two name arrays are read by position, so
 * their order is part of the contract with the item types.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;

namespace Karvelon.Game.Ui;

/// <summary>The names of the icons.</summary>
public static class Icons
{
    public const string Gold = "icons/resources/gold";
    public const string Diamond = "icons/resources/diamond";
    public const string Stamina = "icons/resources/stamina";
    public const string Soul = "icons/resources/soul";
    public const string FriendPoint = "icons/resources/friend";
    public const string AccountExp = "icons/resources/exp";
    public const string HeroExp = "icons/resources/hero-exp";
    public const string Power = "icons/resources/power";
    public const string Star = "icons/resources/star";
    public const string EmptyStar = "icons/resources/star-empty";

    /// <summary>For rich text: the green arrow between an old value and a new one.</summary>
    public static readonly string InlineArrow = Markup.Sprite("ui/marks/arrow");

    /// <summary>
    /// Indexed by TableIndex(), whereas SlotNames is indexed by the enum's own number, so the two
    /// orders must be kept right separately.
    /// </summary>
    private static readonly string[] ItemSheets = ["weapons", "helms", "armors", "boots", "necklaces", "rings", "runes", "stones"];
    private static readonly string[] SlotNames = ["weapon", "helm", "armor", "boot", "necklace", "ring", "rune"];

    /// <summary>A white sign, to be tinted: "lock", "info", "video".</summary>
    public static string Glyph(string name) => $"icons/glyphs/{name}";

    public static string Resource(string name) => $"icons/resources/{name}";

    public static string Menu(string name) => $"icons/menu/{name}";

    public static string Frame(COLORITEM rarity) => $"ui/frames/rarity-{(int)rarity}";

    /// <summary>
    /// The row goes in unchanged, counted from 0 or not: sheet index 1 with row 4 gives
    /// "icons/helms/r4".
    /// </summary>
    public static string Item(TYPEITEM type, int row) => $"icons/{ItemSheets[type.TableIndex()]}/r{row}";

    public static string RuneSupport(int row) => $"icons/supports/r{row}";

    /// <summary>The outline shown in an empty worn slot or socket.</summary>
    public static string Slot(TYPEITEM type) => Glyph($"slot-{SlotNames[(int)type]}");

    /// <summary>A hero's skill, both counted from 0.</summary>
    public static string Skill(int hero, int skill) => $"icons/skills/{(hero == 0 ? "melee" : "gunner")}-{skill + 1}";

    public static string Of(SaveItem item) => Item(item.typeItem, item.IndexInData);

    /// <summary>
    /// Any kind without an arm of its own is drawn as an item from ItemType and Row, so a new
    /// currency needs an arm here.
    /// </summary>
    public static string Of(Reward reward) => reward.Kind switch
    {
        RewardKind.Gold => Gold,
        RewardKind.Diamond => Diamond,
        RewardKind.Stamina => Stamina,
        RewardKind.HeroExp => HeroExp,
        RewardKind.AccountExp => AccountExp,
        RewardKind.Soul => Soul,
        RewardKind.RuneSupport => RuneSupport(reward.Row),
        _ => Item(reward.ItemType, reward.Row),
    };
}
