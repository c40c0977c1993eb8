namespace Karvelon.Game.Ui;

/// <summary>Lets a rig be a screen's timeline.</summary>
internal static class BoneFollowing
{
    /// <summary>Moves, turns, scales and fades a widget as a rig does its bone. Rigs have y up.</summary>
    public static void Follow(this Widget widget, BonePose pose) =>
        (widget.Position, widget.Rotation, widget.Scale, widget.Opacity) =
            (pose.Position with { Y = -pose.Position.Y }, -pose.Angle, pose.Scale, pose.Opacity);
}
