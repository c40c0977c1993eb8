/*
 * Shows one map of the campaign and keeps the gate on its selected level. ShowInfo sets the
 * picture, buttons and trails for a selection and places the gate at once, while MoveGate changes
 * only the level and lets the gate's animation do the placing. Both store the selection in the map
 * field, which the click check and the placing callback read later.
 */
using Karvelon.Data;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;
using Karvelon.Game.Ui.Places;

namespace Karvelon.Game.Menu.Campaign;

/// <summary>The illustrated map: ten level buttons along its road, and the gate that stands on the chosen one.</summary>
internal sealed class MapManager : Image
{
    /// <summary>How far above the middle it lies, so that the road clears the level's card.</summary>
    private const float Lift = 44;

    /// <summary>
    /// Indexed by mode, so there has to be a tint for each mode.
    /// </summary>
    private static readonly Color[] ModeTints = [Color.White, Color.Rgb(0xe6c3c3), Color.Rgb(0xa892c8)];

    private readonly LevelBouder[] levelBouders;
    private readonly Trail[] lines;
    private readonly GateMarker gate;
    private LevelId map;

    public MapManager()
    {
        Name = "Map";
        // One trail fewer than there are buttons, as each joins two neighbours: ten levels need
        // nine.
        lines = [.. Enumerable.Range(1, LevelId.LevelsPerMap - 1).Select(_ => Add(new Trail()))];
        // The callback reads levelBouders, which is filled only on the next line; that works
        // because it runs at the end of a clip and not during construction.
        gate = Add(new GateMarker(SetPosSelectMapObj));
        levelBouders = [.. Enumerable.Range(0, LevelId.LevelsPerMap).Select(level =>
            Add(new LevelBouder(level) { Clicked = () => ClickMe(level) }))];
    }

    public Action<int>? LevelClicked { get; set; }

    public void ShowInfo(LevelId selection)
    {
        map = selection;
        var place = PlaceDescription.Of(Stage.Assets, selection.GetPlace());
        (Sprite, Tint) = (place.CampaignMap, ModeTints[selection.Mode]);
        var progress = this.Data.Campaign.MapProgress(selection).infoLevel;
        foreach (var (level, button) in levelBouders.Index())
        {
            button.Position = place.LevelPoints[level];
            button.ShowInfo(selection with { Level = level }, progress[level]);
            // The first level has no trail leading to it, so the trail at level - 1 ends at this
            // button.
            if (level > 0)
                lines[level - 1].Show(place.LevelPoints[level - 1], place.LevelPoints[level], progress[level].unlockLevel);
        }

        KeepToTheFoot();
        // Comes after the loop, because the gate copies the position that the chosen button has
        // just been given.
        SetPosSelectMapObj();
        gate.Stand();
    }

    public void MoveGate(int level)
    {
        // Stored before the animation starts, since the gate asks for its place only once it has
        // sunk. A second choice made meanwhile simply changes where it comes up.
        map = map with { Level = level };
        gate.Move();
    }

    protected override void Update() => KeepToTheFoot();

    /// <summary>A tall window needs no lift, and would show the picture's lower edge.</summary>
    private void KeepToTheFoot() => Y = -Math.Clamp((Size.Y - Stage.ViewSize.Y) / 2, 0, Lift);

    private bool IsOpen(int level) => this.Data.isHack || this.Data.Campaign.Progress(map with { Level = level }).unlockLevel;

    private void ClickMe(int level)
    {
        if (IsOpen(level))
            LevelClicked?.Invoke(level);
        else
            this.PopUps.ShowWarningPanel(DataParam.NOTICEUNLOCKLEVEL);
    }

    private void SetPosSelectMapObj()
    {
        gate.Position = levelBouders[map.Level].Position;
        (gate.IsBoss, gate.Active) = (map.IsBossLevel, IsOpen(map.Level));
    }

    /// <summary>The dotted line from one button to the next: white once the next is open, black until then.</summary>
    private sealed class Trail : Widget
    {
        private const float Spacing = 17;

        private Vector2 span;

        public Trail() => (Anchor, Size) = (Anchor.Centre, Vector2.Zero);

        public void Show(Vector2 from, Vector2 to, bool open)
        {
            (Position, span) = (from, to - from);
            Tint = open ? Color.White : Color.Black.Faded(0.45f);
        }

        protected override void Draw(Painter painter)
        {
            // Divides the way into equal steps of about 17 and leaves out both ends, where the
            // buttons are. A span of 100 gives 6 steps and so 5 dots; one of 20 gives a single
            // step and no dots.
            var (dot, steps) = (Stage.Assets.Sprite("campaign/marks/step"), MathF.Round(span.Length() / Spacing));
            for (var step = 1; step < steps; step++)
                painter.Draw(dot, dot.Bounds.Moved(span * (step / steps)), Tint);
        }
    }
}
