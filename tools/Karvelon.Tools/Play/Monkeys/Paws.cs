namespace Karvelon.Tools.Play.Monkeys;

/// <summary>What a monkey does with the mouse and the keyboard. It is drawn to the controls that it has pressed least.</summary>
internal sealed class Paws(Playtest playtest, Random random, Tally tally, Action<string> note)
{
    private const int MostDrumbeats = 30;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>()[1..];
    private static readonly Key[] UsualKeys = [Key.Escape, Key.Escape, Key.Enter, Key.Enter, Key.Space, Key.A, Key.D, Key.J, Key.Q];
    private static readonly string[] Words =
        ["Ada", "Rowan7", "Al", " ", "a#b", "<color=#f00>", "\"\\{0}", "Ñandú ß 漢", "WWWWWWWW", "\t"];

    /// <summary>The ways into what takes several presses in the right order.</summary>
    private static readonly string[] Lures =
        ["/Campaign", "/Play", "/Inventory", "/Fuse", "/Enhance", "Candidates/Cell", "/Watch", "/Check name", "/Equip"];

    public Antic[] Antics =>
    [
        new(560, () => Click(Aim())),
        new(30, () => Click(Anywhere())),
        new(15, Drum),
        new(40, ClickTwo),
        new(40, ClickAndKey),
        new(40, () => Tap(AnyKey())),
        new(15, TapTwo),
        new(25, Hold),
        new(25, LetGo),
        new(25, Drag),
        new(25, TurnWheel),
        new(150, Type, () => playtest.Stage.Ui.Focused is not null),
    ];

    private InputState Input => playtest.Stage.Input;

    public void LetGo()
    {
        note("lets go of everything");
        foreach (var key in AllKeys)
            Input.Release(key);
        Input.ReleasePointer();
    }

    /// <summary>Left to chance it would spend its life in the shop, and close every screen before anything had been done there.</summary>
    private static double Appeal(string kind) =>
        kind.Contains("StatusBar") || kind.EndsWith("BtnPause") ? 0.2
        : kind.EndsWith("/Close") || kind.EndsWith("/Back") || kind.StartsWith("ShopPanel/Tabs") ? 0.6
        : Lures.Any(kind.EndsWith) ? 5
        : 1;

    private void Click(Vector2 point)
    {
        PressAt(point);
        Step();
        Input.ReleasePointer();
    }

    private void Drum()
    {
        var (point, beats) = (Aim(), random.Next(2, MostDrumbeats));
        note($"drums there {beats} times");
        for (var beat = 0; beat < beats; beat++)
            Click(point);
    }

    /// <summary>The second press comes in the frame of the first release, so it was aimed at a screen that may have gone.</summary>
    private void ClickTwo()
    {
        var (first, second) = (Aim(), Aim());
        note("(both at once)");
        Click(first);
        Click(second);
    }

    private void ClickAndKey()
    {
        var (point, key, keyLeads) = (Aim(), AnyKey(), random.Next(2) == 0);
        note($"with {key}, let go {(keyLeads ? "before" : "after")} it in the same frame");
        Input.Press(key);
        PressAt(point);
        Step();
        if (keyLeads)
            Input.Release(key);
        Input.ReleasePointer();
        Input.Release(key);
    }

    private void Tap(params Key[] keys)
    {
        note($"taps {string.Join(" and ", keys)}");
        Array.ForEach(keys, Input.Press);
        Step();
        Array.ForEach(keys, Input.Release);
    }

    private void TapTwo() => Tap(AnyKey(), AnyKey());

    private void Hold()
    {
        var key = AnyKey();
        note($"holds {key}");
        Input.Press(key);
        Input.Repeat(key);
    }

    /// <summary>One drag in four is still held when the next thing happens.</summary>
    private void Drag()
    {
        var (from, to) = (Aim(), Anywhere());
        note("(a drag from the one to the other)");
        PressAt(from);
        for (var share = 0.25f; share <= 1; share += 0.25f)
        {
            Step();
            Input.MovePointer(Vector2.Lerp(from, to, share));
        }

        if (random.Next(4) > 0)
            Input.ReleasePointer();
    }

    private void TurnWheel()
    {
        Input.MovePointer(Aim());
        var notches = random.Next(-12, 7);
        note($"(no press: the wheel turns by {notches})");
        Input.TurnWheel(notches);
    }

    private void Type()
    {
        var word = random.Pick(Words);
        var rubbedOut = random.Next(2) * playtest.Stage.Ui.Focused!.Text.Length;
        note($"rubs out {rubbedOut} letters and types {word}");
        for (var letter = 0; letter < rubbedOut; letter++)
            Input.Repeat(Key.Backspace);
        playtest.Type(word);
    }

    private void PressAt(Vector2 point)
    {
        Input.MovePointer(point);
        Input.PressPointer();
    }

    private void Step()
    {
        playtest.Step();
        tally.NotePress(playtest.Stage.Ui.Pressed);
    }

    private Key AnyKey() => random.Pick(random.Next(3) == 0 ? AllKeys : UsualKeys);

    private Vector2 Anywhere()
    {
        var point = new Vector2(random.Range(-0.05f, 1.05f), random.Range(-0.05f, 1.05f)) * playtest.Stage.ViewSize;
        note($"points at {point:0}, on {Tally.NameOf(playtest.Stage.Ui.HitTest(point))}");
        return point;
    }

    /// <summary>Draws a kind of control and then one of that kind, so that a hundred cells do not drown the button beside them.</summary>
    private Vector2 Aim()
    {
        var kinds = playtest.Stage.Ui.Shown().OfType<Control>().Where(control => control is { Interactable: true } and not ScrollView)
            .GroupBy(Tally.NameOf)
            .OrderBy(kind => -Math.Log(1 - random.NextDouble()) * Math.Sqrt(1 + tally.Presses(kind.Key)) / Appeal(kind.Key));
        foreach (var kind in kinds)
        {
            var controls = kind.ToArray();
            random.Shuffle(controls);
            foreach (var control in controls)
            {
                if (control.HitPoint is not { } point)
                    continue;

                note($"presses {kind.Key} ({control})");
                return point;
            }
        }

        return Anywhere();
    }
}
