using Karvelon.Data;

namespace Karvelon.Game.Ui.Places;

/// <summary>Where the campaign's maps lie, in the order they are played.</summary>
public enum Place
{
    Ruins,
    Forest,
    Pass,
    Forge,
}

/// <summary>A place darkens and shows its lair when the boss is at home.</summary>
public enum Mood
{
    Calm,
    Boss,
}

/// <summary>Finds the scenery that a level is fought in.</summary>
public static class LevelPlaces
{
    public static Place GetPlace(this LevelId level) => (Place)(level.Chapter * LevelId.MapsPerMode + level.Map);

    public static Mood GetMood(this LevelId level) => level.IsBossLevel ? Mood.Boss : Mood.Calm;
}
