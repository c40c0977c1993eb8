using Karvelon.Data;
using Karvelon.Game.Battle;
using Karvelon.Game.Combat;
using Karvelon.Tools.Play.Journey;

namespace Karvelon.Tools.Play;

/// <summary>How the bot won a level, and how near it came to each star quest that it missed.</summary>
public sealed record RunReport(float Seconds, int HitsTaken, int BestCombo, string Missed)
{
    public override string ToString() => $"won in {Seconds:0} s with {HitsTaken} hits taken and a combo of {BestCombo}{Missed}";
}

/// <summary>What the bot can be sent to play. A run that does not end in exactly one victory fails.</summary>
public static class Runs
{
    /// <summary>Long enough after the last kill for a second outcome to show itself.</summary>
    private const float AftermathSeconds = 6;

    /// <summary>An empty profile, from the title through the tutorial to the victory screen.</summary>
    public static RunReport FirstRun(Playtest playtest)
    {
        new Navigator(playtest).BeginGame();
        var report = Win(playtest);
        if (playtest.TutorialStep != TutorialStep.Done)
            throw new PlaytestException($"The tutorial ended at {playtest.TutorialStep}.");
        return report;
    }

    /// <summary>One level, with the heroes and the gear that it is tuned for.</summary>
    public static RunReport Level(Playtest playtest, LevelId level)
    {
        ParGear.Outfit(playtest, level);
        playtest.StartLevel(level);
        return Win(playtest);
    }

    private static RunReport Win(Playtest playtest)
    {
        var battle = playtest.Battle;
        if (new Fighter(playtest).Fight() != Outcome.Won)
            throw new PlaytestException($"The party fell in wave {playtest.Map.currentWave + 1}, after {battle.timeQuest:0} s.");

        var missed = from quest in playtest.Data.Campaign.questLevel.infoQuest
                     where !quest.Passes
                     select $"; missed {quest.type} ({quest.currentNumber} for {quest.maxNumber})";
        var report = new RunReport(battle.timeQuest, battle.Counters.totalHitHero, battle.Combo.bestCombohit, string.Concat(missed));
        playtest.Advance(AftermathSeconds);
        if (playtest.Events.Count(sent => sent.Name == "win_level") is not 1 and var victories)
            throw new PlaytestException($"The level was won {victories} times.");
        return battle.Popups.IsOpen(TypePopupIngame.Popup_Victory) ? report : throw new PlaytestException("No victory screen shows.");
    }
}
