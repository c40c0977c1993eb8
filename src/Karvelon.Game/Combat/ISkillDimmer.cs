namespace Karvelon.Game.Combat;

/// <summary>The shade over the level while a hero uses a skill.</summary>
public interface ISkillDimmer
{
    void Blackmask_On();

    void Blackmask_Off();
}
