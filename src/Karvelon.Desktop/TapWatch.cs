using Raylib_cs;

namespace Karvelon.Desktop;

/// <summary>
/// Raylib only compares the mouse buttons from frame to frame, so it loses a touchpad's tap, which is over within one.
/// Its gesture detector does see every button event: we leave a gesture there that no mouse makes, and look whether it has gone.
/// </summary>
internal sealed unsafe class TapWatch
{
    private const Gesture Marker = Gesture.PinchOut;
    private const uint SetGestureEvent = 17;

    private AutomationEvent setMarker = new() { Type = SetGestureEvent };

    public TapWatch()
    {
        setMarker.Params[0] = (int)Marker;
        Raylib.PlayAutomationEvent(setMarker);
    }

    /// <summary>Whether a button went down and up again since the last call.</summary>
    public bool SawWholeClick()
    {
        var stirred = Raylib.GetGestureDetected() != Marker;
        Raylib.PlayAutomationEvent(setMarker);
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
        {
            if (Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonReleased(button))
                return false;
        }

        return stirred;
    }
}
