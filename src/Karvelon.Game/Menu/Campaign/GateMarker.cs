/*
 * Runs the gate's animation as a small state machine driven by the end of each clip. Move starts
 * the vanishing clip, whose end calls the owner's place callback and starts the appearing clip,
 * whose end returns to the standing one.
 */
namespace Karvelon.Game.Menu.Campaign;

/// <summary>The gate that marks the chosen level. To move, it sinks, has itself placed anew, and rises again.</summary>
internal sealed class GateMarker : WorldView
{
    private const string Standing = "Gate_Boss";
    private const string Vanishing = "BienMat_Gate_Boss";
    private const string Appearing = "XuatHien_GateBoss";

    private readonly Skeleton gateSkeleton = new("menu/map-gate") { StartClip = Standing };

    public GateMarker(Action place)
    {
        (Name, Anchor, Size) = ("Gate", Anchor.Centre, Vector2.Zero);
        World.Add(gateSkeleton);
        gateSkeleton.Completed += clip => EndAnim(clip.Name, place);
    }

    public bool IsBoss { set => gateSkeleton.Skin = value ? "Gate_Boss" : "Gate_Normal"; }

    public void Stand() => PlayAnimGate(Standing);

    public void Move() => PlayAnimGate(Vanishing);

    private void EndAnim(string clip, Action place)
    {
        if (clip == Vanishing)
        {
            // Placed between the two clips, while the gate is sunk, so the jump to the new spot
            // isn't seen.
            place();
            PlayAnimGate(Appearing);
        }
        else if (clip == Appearing)
        {
            PlayAnimGate(Standing);
        }
    }

    private void PlayAnimGate(string name)
    {
        // A repeated request leaves the running clip alone instead of restarting it.
        if (gateSkeleton.Clip?.Name != name)
            gateSkeleton.Play(name);
    }
}
