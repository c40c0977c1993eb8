/*
 * Draws one skill's icon in its frame and, when locked, dims the icon to 0.35 and lays a lock over
 * it.
 */
using Karvelon.Data.Rules;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Heroes;

/// <summary>The cell of one skill, named "Skill0" to "Skill6".</summary>
internal sealed class BouderSkill : UIBouder
{
    public const float Side = 58;

    private BouderSkill(int skill) : base(Side)
    {
        (index, Name) = (skill, $"Skill{skill}");
        lockObj = Add(new LockButton());
    }

    public LockButton lockObj { get; }

    /// <summary>
    /// Skills count from 0 and EvolutionSkill is the last index, hence the one added to get the
    /// count.
    /// </summary>
    public static BouderSkill[] All() => [.. Enumerable.Range(0, Training.EvolutionSkill + 1).Select(skill => new BouderSkill(skill))];

    public void Show(int hero, bool locked = false)
    {
        Show(Icons.Skill(hero, index), SkillFaces.FrameOf(index));
        (lockObj.Active, bouderItem.Opacity) = (locked, locked ? 0.35f : 1);
    }
}
