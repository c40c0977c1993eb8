using Karvelon.Data;

namespace Karvelon.Tools.Play.Journey;

/// <summary>A level of the bot's campaign: its last attempt, which won unless the bot gave up, and the stars that it brought.</summary>
public sealed record LevelRecord(LevelId Level, int Attempts, Bout Last, int Stars)
{
    /// <summary>After each defeat the bot replays or sweeps one earlier level.</summary>
    public int Replays => Attempts - 1;

    public override string ToString() =>
        $"{PlayCommand.Title(Level),-22} {(Last.IsWon ? "won" : "lost")} at attempt {Attempts} in {Last.Seconds,3:0} s, "
        + $"{Last.Health,3:0}% health left, {Last.HitsTaken,2} hits taken, {Stars} stars"
        + (Last.BossSeconds is { } seconds ? $", the boss took {seconds:0} s" : "");
}
