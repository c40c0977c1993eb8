/*
 * Polls Raylib and passes what changed to the shared InputState. Poll handles the mouse, then the
 * keys, then typed characters; held remembers which native keys have been reported as down, so
 * that each press is matched by one release.
 */
using Raylib_cs;

namespace Karvelon.Desktop;

/// <summary>Turns the mouse and the keyboard into the game's input.</summary>
internal sealed class Devices(InputState input)
{
    /// <summary>
    /// The position in this table is also the index into held. Two native keys may map to one Key,
    /// as Zero + 3 and Kp0 + 3 both give Digit0 + 3, and each is tracked separately.
    /// </summary>
    private static readonly (KeyboardKey Native, Key Key)[] Keys =
    [
        .. Enumerable.Range(0, 26).Select(i => (KeyboardKey.A + i, Key.A + i)),
        .. Enumerable.Range(0, 10).Select(i => (KeyboardKey.Zero + i, Key.Digit0 + i)),
        .. Enumerable.Range(0, 10).Select(i => (KeyboardKey.Kp0 + i, Key.Digit0 + i)),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Delete, Key.Delete), (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End),
        (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.LeftControl, Key.Control), (KeyboardKey.RightControl, Key.Control),
    ];

    private readonly bool[] held = new bool[Keys.Length];
    private readonly TapWatch tapWatch = new();
    private Vector2 pointer;

    public void Poll(Vector2 viewSize)
    {
        PollMouse(viewSize);
        PollKeys();
        for (var code = Raylib.GetCharPressed(); code != 0; code = Raylib.GetCharPressed())
        {
            // A code point above U+FFFF does not fit in one char and is dropped.
            if (code <= char.MaxValue)
                input.Type((char)code);
        }
    }

    private void PollMouse(Vector2 viewSize)
    {
        // The floor of 1 avoids dividing by zero when the window has no size. At 200 in a window
        // 800 wide, a view 1600 wide gives 400.
        var window = Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        var position = Raylib.GetMousePosition() * viewSize / window;
        // The move goes out before any press, so that a click lands at the new position.
        if (position != pointer)
            input.MovePointer(pointer = position);

        // A whole click sends both calls in this poll, press first.
        var tapped = tapWatch.SawWholeClick();
        if (tapped || Raylib.IsMouseButtonPressed(MouseButton.Left))
            input.PressPointer();
        if (tapped || Raylib.IsMouseButtonReleased(MouseButton.Left))
            input.ReleasePointer();
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            input.TurnWheel(notches);
    }

    // Presses come from the queue, which also has those that were over within one frame.
    private void PollKeys()
    {
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            for (var i = 0; i < Keys.Length; i++)
            {
                if (Keys[i].Native != (KeyboardKey)code)
                    continue;

                // A key pressed again while still marked as held is released first, so the game
                // sees two separate presses.
                Release(i);
                held[i] = true;
                input.Press(Keys[i].Key);
            }
        }

        // This runs after the queue, so a key that went down and up within one frame still gets
        // its press and then its release.
        for (var i = 0; i < Keys.Length; i++)
        {
            if (!Raylib.IsKeyDown(Keys[i].Native))
                Release(i);
            else if (Raylib.IsKeyPressedRepeat(Keys[i].Native))
                input.Repeat(Keys[i].Key);
        }
    }

    private void Release(int index)
    {
        // Does nothing for a key that is not held, which lets the loop call it for every key that
        // is up.
        if (held[index])
            input.Release(Keys[index].Key);
        held[index] = false;
    }
}
