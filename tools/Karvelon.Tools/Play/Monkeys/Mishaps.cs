using Karvelon.Data;
using Karvelon.Game;

namespace Karvelon.Tools.Play.Monkeys;

/// <summary>What happens to a game besides input: time passes, the window and the clock change, it is closed or killed.</summary>
internal sealed class Mishaps(Playtest playtest, Random random, Paws paws, DeadEndWatch deadEnds, Action<string> note) : IDisposable
{
    private const float LongestFight = 600;

    // Layout follows only a window's shape, and small windows are quick to draw.
    private static readonly WindowSize[] Windows = [WindowSize.Smallest, new(320, 240), new(426, 180), new(320, 700), new(1900, 180)];
    private static readonly int[] FrameRates = [5, 10, 10, 20, 20, 30, 30, 60, 144];
    private static readonly double[] JumpHours = [0.02, 0.1, 1, 5, 9, 24, 24, 25, 24 * 31, 24 * 400];

    private readonly Snapshot screen = new(WindowSize.Smallest.Width, WindowSize.Smallest.Height);

    public Antic[] Antics =>
    [
        new(70, () => Wait(random.Range(0.1f, 1))),
        new(6, () => Wait(random.Range(1f, 8))),
        new(30, () => Spar(random.Range(1f, 8)), IsFighting),
        new(60, FightItOut, () => IsFighting() && !playtest.Data.isHack),
        new(40, Blunder, IsFighting),
        new(6, Resize),
        new(6, ChangeFrameRate),
        new(5, () => playtest.Clock.Advance(Jump())),
        new(2, LoseFocus),
        new(2, Draw, () => !playtest.Stage.Scenes.IsLoading),
        new(1, () => Relaunch(saving: true), () => !deadEnds.IsSuspicious),
        new(1, () => Relaunch(saving: false), () => !deadEnds.IsSuspicious),
    ];

    public void Dispose() => screen.Dispose();

    private bool IsFighting() => playtest.Scene.Index == (int)SceneIndex.Battle && deadEnds.IsFree && !playtest.Stage.Scenes.IsLoading;

    private void Wait(float seconds)
    {
        note($"waits {seconds:0.0} s");
        playtest.Advance(seconds);
    }

    private void Spar(float seconds)
    {
        if (HandOver($"fights for {seconds:0.0} s"))
            new Fighter(playtest).Spar(seconds);
    }

    /// <summary>However the monkey has left a battle, a player who takes it up must be able to bring it to an end.</summary>
    private void FightItOut()
    {
        if (HandOver("fights to the end"))
            new Fighter(playtest).Fight(LongestFight);
    }

    /// <summary>This is how battles are lost.</summary>
    private void Blunder()
    {
        if (!HandOver("walks on without a blow"))
            return;

        playtest.Stage.Input.Press(Key.D);
        for (var seconds = random.Next(5, 90); seconds > 0 && IsFighting(); seconds--)
            playtest.Advance(1);
    }

    /// <summary>Letting go of a key may press something, after which there is no fight to hand over.</summary>
    private bool HandOver(string deed)
    {
        paws.LetGo();
        playtest.Step();
        playtest.Step();
        note(deed);
        playtest.FrameSeconds = Math.Clamp(playtest.FrameSeconds, 1f / 60, GameTime.LongestFrame);
        return IsFighting();
    }

    private void Resize()
    {
        var window = random.Pick(Windows);
        note($"resizes to {window}");
        playtest.Stage.Resize(window.Width, window.Height);
    }

    private void ChangeFrameRate()
    {
        var rate = random.Pick(FrameRates);
        note($"runs at {rate} frames a second");
        playtest.FrameSeconds = 1f / rate;
    }

    private TimeSpan Jump()
    {
        var jump = TimeSpan.FromHours(random.Pick(JumpHours) * (random.Next(4) == 0 ? -1 : 1));
        note($"moves the clock by {jump}");
        return jump;
    }

    private void LoseFocus()
    {
        note("loses the focus");
        playtest.Game.Save();
        SaveCheck.Check(playtest);
        paws.LetGo();
    }

    private void Draw()
    {
        if (playtest.Stage.PixelScale == 1)
            Resize();
        note("draws a frame");
        playtest.Stage.Draw(screen.Painter);
    }

    private void Relaunch(bool saving)
    {
        note(saving ? "closes the game" : "kills the game");
        if (saving)
            playtest.Game.Save();
        SaveCheck.Check(playtest, isUpToDate: saving);
        playtest.Kill(random.Next(2) == 0 ? Jump() : default);
        playtest.Game.Boot();
    }
}
