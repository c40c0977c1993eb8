/*
 * Supplies shared strings and stateless text conversions, so no call here depends on an earlier
 * one. The constants do three jobs: some name entries in the preference store, some identify item
 * bonuses, and some are messages for the player. PropertiesItem.Power matches the bonus texts in a
 * switch, so they must stay compile-time constants and distinct from one another. The helpers only
 * build new text or test it, and the number and time formatting uses the invariant culture, so the
 * device's language does not alter the digits or separators.
 */
using System.Globalization;

namespace Karvelon.Data;

/// <summary>The fixed names and texts that the whole game shares, and its small text helpers.</summary>
public static class DataParam
{
    /// <summary>The two ways that <see cref="ConvertTime"/> writes a time.</summary>
    public const int MinutesFormat = 0, HoursFormat = 1;

    // The names of an empty worn slot, and of an empty socket or rune-support slot.
    public const string NAMEITEMDEFAULT = "nameitemdefault";
    /// <summary>
    /// This is the literal word, not a zero-length string, so a null-or-empty test does not
    /// recognise such a slot.
    /// </summary>
    public const string NAMEEMPTYSLOT = "empty";

    // Keys of the preference store.
    public const string PLAYER = "player";
    /// <summary>
    /// The text, not the constant's name, addresses the stored value. Changing the text makes a
    /// lookup miss whatever was written under the former key.
    /// </summary>
    public const string SAVEHERODATA = "saveherodata";
    public const string SAVEWEAPON = "saveweapon";
    public const string SAVEARMORANDHELM = "savearmorandhelm";
    public const string SAVERINGANDNECKLACE = "saveringandnecklace";
    public const string SAVERUNE = "saverune";
    public const string SAVESTONEANDKEY = "savestoneandkey";
    public const string SAVERUNESUPPORT = "saverunesupport";
    public const string SAVESLOTRUNESUPPORTHERO = "saveslotrunesupporthero";
    public const string SAVESLOTRUNESUPPORTSKILL = "saveslotrunesupportskill";
    public const string SAVESKILL = "saveskill";
    public const string SAVECHAPTER = "savechapter";
    public const string COUNTRUNESP = "countrunesp";
    public const string SAVECHEST = "savechest";
    public const string SAVESHOP = "saveshop";
    public const string SAVESTARREWARD = "savestarreward";
    public const string SAVEDAILYQUEST = "savedailyquest";
    public const string SAVEACHIEVMENT = "saveachievment";
    public const string SAVEVIDEOREWARD = "savevideoreward";
    public const string SAVEDAILYLOGIN = "savedailylogin";
    /// <summary>
    /// Written in capitals with an underscore, unlike its neighbours. Bringing it into line would
    /// make it a different key.
    /// </summary>
    public const string STEPTUTORIAL_GAMEPLAY = "STEPTUTORIAL_GAMEPLAY";

    // Bonus properties. The text is a property's identity in tables and saves; "xx" is where its value is shown.
    public const string INCREASE_XX_DAMAGE = "Increase xx damage";
    /// <summary>
    /// Says "defense" where the percentage bonus below says "defensive". Power compares whole
    /// texts, so each spelling must be kept: a value of 10 adds 40 here and 320 there.
    /// </summary>
    public const string INCREASE_XX_DEFENSIVE = "Increase xx defense";
    public const string INCREASE_XX_HP = "Increase xx HP";
    public const string INCREASE_XXPERCENT_CRITICAL_DAMAGE = "Increase xx% critical damage";
    /// <summary>
    /// The heaviest weight in PropertiesItem.Power: a value of 5 adds 500, against 150 for critical
    /// damage.
    /// </summary>
    public const string INCREASE_XXPERCENT_CRITICAL_RATE = "Increase xx% critical rate";
    /// <summary>
    /// This text, attack speed and life steal have no case in PropertiesItem.Power, so they add 0
    /// to an item's power whatever their value.
    /// </summary>
    public const string INCREASE_XXPERCENT_MOVEMENT_SPEED = "Increase xx% movement speed";
    public const string INCREASE_XXPERCENT_ATTACK_SPEED = "Increase xx% attack speed";
    public const string LIFE_STEAL_XXPERCENT_DAMAGE_DEAL = "Life steal xx% damage deal";
    /// <summary>
    /// Differs from the flat damage text only by the percent sign, yet a value of 10 adds 570 power
    /// instead of 90.
    /// </summary>
    public const string INCREASE_XXPERCENT_DAMAGE = "Increase xx% damage";
    public const string INCREASE_XXPERCENT_DEFENSIVE = "Increase xx% defensive";
    public const string INCREASE_XXPERCENT_HP = "Increase xx% HP";
    /// <summary>
    /// From here to the end of the group no text has a case in PropertiesItem.Power, so these
    /// bonuses leave the power figure unchanged.
    /// </summary>
    public const string INCREASE_XXPERCENT_SKILL_DAMAGE = "Increase xx% skill damage";
    public const string XXPERCENT_CHANCE_PIECE_ARMOR = "xx% chance piece armor";
    public const string DECREASE_XXPERCENT_DAMAGE_DEAL_FROM_ENEMIES = "Decrease xx% damage deal from enemies";
    public const string INCREASE_XXPERCENT_GOLD_FROM_BATTLE = "Increase xx% gold from battle";
    public const string INCREASE_XXPERCENT_EXP_FROM_BATTLE = "Increase xx% exp from battle";
    /// <summary>
    /// Has no "xx", so replacing the placeholder leaves this text as it is and shows no value.
    /// </summary>
    public const string WHEN_HP_DROP_DAMAGE_INCREASE = "When HP drop damage increase";
    /// <summary>
    /// Only "xx" varies. The 4 seconds are fixed wording and part of the identity, so another
    /// duration would be another property.
    /// </summary>
    public const string WHEN_CRITICAL_HIT_INCREASE_ATTACK_SPEED_XXPERCENT_FOR_4_SEC =
        "When critical hit increase attack speed xx% for 4 sec";
    public const string WHEN_ATTACKED_XXPERCENT_CHANCE_TO_CREATE_A_BARRIER_EQUAL_10PERCENT_TOTAL_HP =
        "When attacked xx% chance to create a barrier equal 10% total HP";
    public const string DECREASE_XXPERCENT_CRITICAL_DAMAGE_FROM_ENEMY = "Decrease xx% critical damage from enemy";
    public const string SKILL_COUNT_DOWN_REDUCTION_XXPERCENT = "Skill count down reduction xx%";
    /// <summary>
    /// The chance replaces "xx", while the 30% is fixed wording that no stored value changes.
    /// </summary>
    public const string XXPERCENT_CHANCE_TO_BLOCK_30PERCENT_DAMAGE = "xx% chance to block 30% damage";
    public const string INCREASE_XXPERCENT_EFFECT_RESISTANCE = "Increase xx% effect resistance";
    public const string WHEN_ATTACK_XXPERCENT_CHANCE_BLESS_TO_ENEMY = "When attack xx% chance bless to enemy";

    // Notices. Each is also its own localisation term.
    public const string NOTICEITEMATTACHRUNE = "This item attach rune cannot sell";
    public const string NOTICEHEROCANNOTEQUIP = "Hero cannot equip this item";
    public const string NOTICECANNOTADDSLOT = "Cannot expand slot any more";
    public const string NOTICEENHANCEFULL = "Enhance slot is full";
    public const string NOTICESELLFULL = "Sell slot is full";
    public const string NOTICEINVENTORYFULL = "Inventory is full";
    public const string NOTICEINVENTORYUPGRADESUCESS = "Inventory was upgraded successfully";
    public const string NOTICENOTENOUGHDIAMOND = "Not enough diamond";
    public const string NOTICENOTENOUGHGOLD = "Not enough gold";
    public const string NOTICENOTENOUGHSTONE = "Not enough stone";
    public const string NOTICENOTENOUGHSTAMINA = "Not enough stamina";
    public const string NOTICESELECTATLEASTENHANCE = "Select at least 1 item or stone";
    public const string NOTICESELECTATLEASTSELL = "Select at least 1 item or rune";
    public const string NOTICESELECTRUNESLOT = "Must select rune slot to remove";
    public const string NOTICEITEMNOTEMPTYSLOT = "This item does not have any empty rune slots";
    public const string NOTICECANNOTADDFUSE = "Cannot add fuse";
    public const string NOTICEITEMHAVERUNE = "This item have rune";
    public const string NOTICECANNOTFUSE = "Not enough material to fuse";
    public const string NOTICEITEMMAX = "Item max level";
    public const string NOTICETRAININGHEROTOUPGRADE = "Training hero to upgrade more";
    public const string NOTICEUNLOCKSUCESS = "Unlock success";
    public const string NOTICELEVELUP = "Level up";
    public const string NOTICENOTENOUGHSOUL = "Not enough soul";
    public const string NOTICEUNLOCKPREVIOUSSLOT = "Unlock previous slot";
    public const string NOTICEUNLOCKPREVIOUSSKILL = "Unlock previous skill";
    public const string NOTICEUNLOCKHEROFIRST = "Unlock hero first";
    public const string NOTICEUNLOCKMODE = "You must clear all";
    public const string NOTICEUNLOCKLEVEL = "You must clear previous level";
    public const string NOTICENOTAVAILABLE = "Not available";
    public const string NOTICENOTENOUGHFRIENDPOINT = "Not enough friend point";
    /// <summary>
    /// Covers two failures. IsSpecialCharacters returns true for an empty name, so emptiness needs
    /// a test of its own.
    /// </summary>
    public const string NOTICECHANGENAMEFAIL = "This name have constain special character or empty";
    public const string NOTICECHANGENAMESUCESS = "Change name success";
    /// <summary>
    /// Names of 3 and of 16 characters are within the stated limits. The numbers are plain wording,
    /// so they do not follow a change to the limits elsewhere.
    /// </summary>
    public const string NOTICENAMELONGER = "User name cannot be longer than 16 characters and less than 3 characters";
    /// <summary>
    /// Unlike most notices this is a bare term, not a sentence, so showing it untranslated would
    /// put the key on screen.
    /// </summary>
    public const string NOTICEUNLOCKPREVIOUSCHAPTER = "warningunlockchapter";
    public const string NOTICETHANKRATE = "Thank for rate us";
    public const string NOTICESAVECOMPLETE = "savecomplete";

    /// <summary>The rarities' names, by <see cref="COLORITEM"/> value.</summary>
    public static IReadOnlyList<string> nameColor { get; } = ["Common", "Greate", "Rare", "Ultra rare", "Epic", "Legend"];

    /// <summary>A timer's text: format 0 shows minutes and seconds, format 1 the hours too.</summary>
    public static string ConvertTime(double time, int indexFormatTime)
    {
        // A negative time, such as an overdue countdown, becomes zero. NaN passes through Math.Max
        // and makes FromSeconds throw, as does a time too large for a TimeSpan.
        var span = TimeSpan.FromSeconds(Math.Max(time, 0));
        // Any format number other than 0 selects the hours form. The minutes form skips argument
        // 0, so whole hours vanish: 3725 seconds gives " 02 : 05" there, with a leading space, and
        // "01 : 02 : 05" with hours.
        var format = indexFormatTime == MinutesFormat ? " {1:D2} : {2:D2}" : "{0:00} : {1:D2} : {2:D2}";
        // Total hours let days run on into the hours: 90000 seconds gives "25 : 00 : 00". Floor is
        // needed because "00" rounds, and 1.75 hours would otherwise show as 02. It returns a
        // double, which "D2" would reject with an exception. Fractions of a second are dropped, so
        // 59.9 shows as 59.
        return string.Format(CultureInfo.InvariantCulture, format, Math.Floor(span.TotalHours), span.Minutes, span.Seconds);
    }

    /// <summary>A number's text with at most <paramref name="tail"/> decimals, halves going to the even neighbour.</summary>
    public static string RoundNumber(double number, int tail) => Math.Round(number, tail).ToString(CultureInfo.InvariantCulture);

    /// <summary>Turns an English text into a term key: its letters and digits, with "%" spelt out.</summary>
    public static string RemoveSpecialCharacters(string str) =>
        string.Concat(str.Replace("%", "percent").Where(char.IsAsciiLetterOrDigit));

    /// <summary>Makes free text fit for an analytics value: separators and blanks become underscores.</summary>
    public static string ParseChuoi(string str) => string.Concat(str.Select(c => c is '/' or ':' or ',' or ' ' ? '_' : c));

    /// <summary>True when the text is <i>free</i> of special characters: only ASCII letters and digits, or nothing at all.</summary>
    public static bool IsSpecialCharacters(string stringToTest) => stringToTest.All(char.IsAsciiLetterOrDigit);
}
