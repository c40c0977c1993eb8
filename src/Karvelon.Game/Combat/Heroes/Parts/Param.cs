/*
 * Names the animator parameters that the hero's parts write, mostly from property setters such as
 * Combo.isAttack, so that a change of state reaches the animator at once. The text of each
 * constant is the key handed over, and can differ from the constant's name.
 */
namespace Karvelon.Game.Combat.Heroes.Parts;

/// <summary>The parameters through which a hero's state chooses its clip.</summary>
internal static class Param
{
    public const string Appear = "Appear";
    public const string IsMove = "isMove";
    public const string IsJump = "isJump";
    public const string NumberJump = "numberJump";
    public const string IndexAttack = "indexAttack";
    /// <summary>
    /// True while a step plays, whatever the text suggests: Combo.Begin sets it and EndStep clears
    /// it.
    /// </summary>
    public const string IsAttack = "isCompletedAttack";
    public const string ComboVariant = "isTypeconboAtk";
    public const string Flash = "flash";
    public const string IsSkill = "isSkill";
    public const string IndexSkill = "indexSkill";
    public const string IsHit = "isHit";
    public const string LockHit = "lockHit";
    public const string IsThrownaway = "isThrownaway";
    public const string IsFaraway = "isFaraway";
    public const string IsStandup = "isStandup";
    public const string IsDie = "isDie";
}
