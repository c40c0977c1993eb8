namespace Karvelon.Data.Rules;

/// <summary>The three star quests of the level being played. They are never saved.</summary>
public sealed class QuestLevel
{
    public IReadOnlyList<InfoQuest> infoQuest { get; internal set; } = [];

    /// <summary>One star quest and how far this battle has got with it.</summary>
    public sealed class InfoQuest(StarQuest type, int maxNumber)
    {
        public StarQuest type { get; } = type;
        public int maxNumber { get; } = maxNumber;
        public int currentNumber { get; internal set; }

        public bool Passes => type is StarQuest.ClearTime or StarQuest.HitsTaken ? currentNumber < maxNumber : currentNumber >= maxNumber;
    }
}
