namespace Karvelon.Engine.Input;

public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,

    /// <summary>The system's repeat of a held key; only text entry cares.</summary>
    KeyRepeat,
    KeyUp,
    Text,
}

/// <summary>One thing the player did. Positions are in design pixels; a wheel turned away from the player is positive.</summary>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, Key Key = Key.None, float Wheel = 0, char Character = '\0');
