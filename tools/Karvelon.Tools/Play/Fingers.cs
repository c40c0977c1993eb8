namespace Karvelon.Tools.Play;

/// <summary>A bot's hands on the keyboard.</summary>
public sealed class Fingers(InputState input)
{
    private readonly HashSet<Key> held = [];

    public void Hold(Key key, bool down)
    {
        if (down && held.Add(key))
            input.Press(key);
        else if (!down && held.Remove(key))
            input.Release(key);
    }

    /// <summary>A fresh press, even of a key that is held, and its release a frame later.</summary>
    public void Tap(Key key)
    {
        Hold(key, false);
        input.Press(key);
        input.Release(key);
    }

    /// <summary>Pushes the stick to the right for 1 and to the left for -1; 0 lets go.</summary>
    public void Steer(int side)
    {
        Hold(Key.A, side < 0);
        Hold(Key.D, side > 0);
    }

    public void LetGo()
    {
        foreach (var key in held.ToArray())
            Hold(key, false);
    }
}
