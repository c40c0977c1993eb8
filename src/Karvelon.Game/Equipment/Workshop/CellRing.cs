/*
 * Lays out a fixed number of cells on a circle and lets an animated pose turn, scale and fade them
 * as one. Each cell sits on a mount that is a child of the ring, so Follow moves the ring itself
 * and needs to touch the mounts only to keep them upright.
 */
using Karvelon.Data.Profile;
using Karvelon.Game.Equipment.InventoryScreen;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Workshop;

/// <summary>Cells spaced round a circle, anticlockwise from the top; a pair stands left and right. They stay upright as it turns.</summary>
internal sealed class CellRing : Widget
{
    private const float Radius = 140;
    private const float CellSize = 84;

    private readonly List<Widget> mounts = [];

    public CellRing(string name, int count, Action<SaveItem> clicked) : base(name) =>
        Cells = [.. Enumerable.Range(0, count).Select(index => AddCell(index, PlaceOf(index, count), clicked))];

    public IReadOnlyList<InventoryCell> Cells { get; }

    /// <summary>
    /// The mounts turn against the ring so the two cancel out: at an angle of 30 the ring turns by
    /// -30 and each mount by +30. The pose's position is not used.
    /// </summary>
    public void Follow(BonePose pose)
    {
        (Rotation, Scale, Opacity) = (-pose.Angle, pose.Scale, pose.Opacity);
        foreach (var mount in mounts)
            mount.Rotation = pose.Angle;
    }

    private static Vector2 PlaceOf(int index, int count)
    {
        // Counted in whole turns from the right. A pair starts at 0.5, giving left and then right
        // at 1.0; other counts start at 0.25, the top.
        var turns = (count == 2 ? 0.5f : 0.25f) + (float)index / count;
        // The sine is negated because Y grows downwards here, so 0.25 turns gives (0, -140).
        return Radius * new Vector2(MathF.Cos(turns * MathF.Tau), -MathF.Sin(turns * MathF.Tau));
    }

    private InventoryCell AddCell(int index, Vector2 place, Action<SaveItem> clicked)
    {
        var mount = Add(new Image("workshop/circle/mount") { Anchor = Anchor.Centre, Position = place });
        mounts.Add(mount);
        return mount.Add(new InventoryCell(clicked, CellSize)
        {
            Name = $"Cell{index}",
            index = index,
            Anchor = Anchor.Centre,
            Placeholder = { Sprite = Icons.Glyph("plus"), Tint = Palette.Gold },
        });
    }
}
