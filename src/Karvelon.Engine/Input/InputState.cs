/*
 * Queues input as it arrives and moves it, in order, into the frame's event list when BeginFrame
 * runs, updating the held keys on the way. Queries see only that list and those keys, so queued
 * input has no effect before then. A release whose press is already in the list ends the transfer,
 * and everything behind it waits too.
 */
namespace Karvelon.Engine.Input;

/// <summary>Takes input from the window or a bot at any time, and hands it to the game a frame at a time.</summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> waiting = [];
    private readonly List<InputEvent> frame = [];
    /// <summary>
    /// Indexed by a key's numeric value, so those values must run from zero without gaps.
    /// </summary>
    private readonly bool[] held = new bool[Enum.GetValues<Key>().Length];
    private Vector2 latestPointer = new(-1, -1);

    /// <summary>This frame's events, in order.</summary>
    public IReadOnlyList<InputEvent> Events => frame;

    public bool IsDown(Key key) => held[(int)key];

    public bool WasPressed(Key key) => Happened(InputKind.KeyDown, key);

    public void MovePointer(Vector2 position)
    {
        latestPointer = position;
        waiting.Enqueue(new InputEvent(InputKind.PointerMove, position));
    }

    /// <summary>
    /// The position is copied now, so later moves don't shift a press still waiting.
    /// </summary>
    public void PressPointer() => waiting.Enqueue(new InputEvent(InputKind.PointerDown, latestPointer));

    public void ReleasePointer() => waiting.Enqueue(new InputEvent(InputKind.PointerUp, latestPointer));

    public void TurnWheel(float notches) => waiting.Enqueue(new InputEvent(InputKind.Wheel, latestPointer, Wheel: notches));

    public void Press(Key key) => waiting.Enqueue(new InputEvent(InputKind.KeyDown, Key: key));

    public void Repeat(Key key) => waiting.Enqueue(new InputEvent(InputKind.KeyRepeat, Key: key));

    public void Release(Key key) => waiting.Enqueue(new InputEvent(InputKind.KeyUp, Key: key));

    public void Type(char character) => waiting.Enqueue(new InputEvent(InputKind.Text, Character: character));

    internal void BeginFrame()
    {
        frame.Clear();
        // Down, up, down of one key queued together take two frames: down, then up and down.
        while (waiting.TryPeek(out var next) && !EndsTapTooSoon(next))
        {
            waiting.Dequeue();
            if (next.Kind is InputKind.KeyDown or InputKind.KeyUp)
            {
                var down = next.Kind == InputKind.KeyDown;
                // Drops a press of a held key or a release of one not held.
                if (IsDown(next.Key) == down)
                    continue;
                held[(int)next.Key] = down;
            }

            frame.Add(next);
        }
    }

    // Code that looks at held input once a frame would miss a press released within that frame.
    private bool EndsTapTooSoon(InputEvent next) => next.Kind switch
    {
        InputKind.KeyUp => WasPressed(next.Key),
        InputKind.PointerUp => Happened(InputKind.PointerDown, Key.None),
        _ => false,
    };

    private bool Happened(InputKind kind, Key key)
    {
        foreach (var past in frame)
        {
            // Pointer events match because their key stays Key.None.
            if (past.Kind == kind && past.Key == key)
                return true;
        }

        return false;
    }
}
