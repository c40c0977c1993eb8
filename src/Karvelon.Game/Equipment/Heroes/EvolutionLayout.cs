/*
 * Builds the evolution pop-up and ties its parts to the bones of an animation timeline, which then
 * moves and fades them. The constructor only arranges the widgets; Follow must be called with the
 * timeline before anything is animated. EvolvelEffectPanel does that, fills in the portrait and
 * stats, and sets off the bursts on the timeline's events.
 */
using Karvelon.Data.Profile;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Heroes;

/// <summary>The evolution pop-up: the hero in its light and, beside it, a winged portrait over the stars and the stats.</summary>
internal sealed class EvolutionLayout : Dimmer
{
    private const float StarSide = 58;

    private readonly Widget stage = new("Stage");
    private readonly Widget flash = new("Flash") { Background = Color.Rgb(0xffe2a0), Opacity = 0 };
    private readonly Label title = new(Styles.Banner, "Evolution");
    private readonly Widget crest = new("Crest") { Height = 190 };
    /// <summary>
    /// Both wings are built alike; Shoulder mirrors the left one.
    /// </summary>
    private readonly Widget[] wings = [Wing(), Wing()];
    private readonly Image[] stars = [.. Enumerable.Range(0, SaveHero.MostStars).Select(_ => new Image(Icons.Star, StarSide))];
    private readonly Row starRow;

    public EvolutionLayout()
    {
        Darkness = 1;
        stage.Add(new Shine(1000, Palette.Gold.Faded(0.55f)));
        stage.Add(Altar);

        crest.Add(new Shine(420, Palette.Highlight));
        foreach (var (wing, side) in wings.Zip([-1, 1]))
            crest.Add(Shoulder(wing, side));
        crest.Add(new Image("ui/evolution/medallion") { Anchor = Anchor.Centre, Size = new(200) });
        crest.Add(icon);

        // Each star sits inside an empty socket of the same size. The timeline fades only the
        // star, so the socket stays visible while its star is hidden.
        var sockets = stars.Select(star => new Image(Icons.EmptyStar, StarSide) { With = [star] }).ToArray();
        starRow = new Row("Stars") { Align = Anchor.Centre, Gap = 4, Margin = new(Bottom: 6), With = sockets };
        // The sparkle belongs to the socket, not the star, so the star's animated scale and
        // opacity do not touch it.
        StarBursts = [.. sockets.Select(socket => socket.Add(new Sparkle { Zoom = 2.2f }))];
        LineBursts = [.. Stats.Lines.Select(line => line.Value.Add(new Sparkle { Zoom = 0.8f }))];
        foreach (var line in Stats.Lines)
        {
            (line.Skin, line.Padding) = (Skins.Card, new Edges(20, 0));
            (line.Caption.Style, line.Value.Style) = (Styles.Strong, Styles.Heading);
        }

        // The fixed height keeps the button's room while it is hidden; otherwise the centred
        // column would shift when it appears.
        var foot = new Widget { Height = 58, With = [btnClose] };
        Add(stage);
        Add(new Column { Anchor = Anchor.Centre, X = 290, Width = 440, Gap = 8, With = [title, crest, starRow, Stats, foot] });
        // Added last so that the flash covers everything else.
        Add(flash);
    }

    public EvolutionAltar Altar { get; } = new() { Y = 200 };
    public Image icon { get; } = new(null, 126) { Name = "Portrait", Anchor = Anchor.Centre };
    public EvolutionLines Stats { get; } = new(lineHeight: 42, gap: 6);
    public Sparkle[] StarBursts { get; }
    public Sparkle[] LineBursts { get; }
    public TextButton btnClose { get; } =
        new("Continue", ButtonLook.Primary) { Anchor = Anchor.Bottom, Width = 240, Keys = [Key.Escape, Key.Enter] };

    /// <summary>Hands each part over to the timeline's bone of its name.</summary>
    public void Follow(Skeleton timeline, Animator animator)
    {
        Altar.World.Add(new Node("Timeline") { With = [timeline, animator] });
        Drive("stage", stage);
        Drive("flash", flash);
        Drive("title", title);
        Drive("crest", crest);
        // The crest bone also fades the row of stars, but does not move, turn or scale it.
        timeline.Drive("crest", pose => starRow.Opacity = pose.Opacity);
        foreach (var wing in wings)
            Drive("wings", wing);
        // Star bones count from 1 and line bones from 0: the first star follows "star1", the first
        // line "line0". EventStar, by contrast, counts stars from 0.
        foreach (var (index, star) in stars.Index())
            Drive($"star{index + 1}", star);
        foreach (var (index, line) in Stats.Lines.Index())
            Drive($"line{index}", line);

        // Only X is taken from the bone's position, so a part keeps the height its layout gave it.
        // The angle changes sign on the way: a pose at 30 turns the widget by -30.
        void Drive(string bone, Widget part) => timeline.Drive(bone, pose =>
        {
            (part.X, part.Rotation) = (pose.Position.X, -pose.Angle);
            (part.Scale, part.Opacity) = (pose.Scale, pose.Opacity);
        });
    }

    /// <summary>
    /// Side -1 puts the shoulder at (-48, 30) and flips it, side 1 at (48, 30) unflipped. The flip
    /// is on this outer widget because the timeline overwrites the wing's own scale, and it lets
    /// one bone turn both wings symmetrically.
    /// </summary>
    private static Widget Shoulder(Widget wing, int side) =>
        new() { Anchor = Anchor.Centre, Size = Vector2.Zero, Position = new(side * 48, 30), Scale = new(side, 1), With = [wing] };

    /// <summary>A wing that turns about its shoulder.</summary>
    private static Widget Wing() =>
        new() { Size = Vector2.Zero, With = [new Image("ui/evolution/wing") { Size = new(225, 220), Position = new(-11, -144) }] };
}
