namespace Karvelon.Engine.Ui;

/// <summary>
/// What a player would find wrong with where the texts are: two whose letters overlap, one that lies on a control not its own,
/// and one too small to read. It takes what is drawn now, in the order it is drawn, so that a pop-up or a screen hides what
/// lies under it, as it does on the screen.
/// </summary>
internal sealed class LayoutSurvey
{
    // Outlines may touch and a glow may bleed; letters may not cross by more than this.
    private const float Slack = 2;

    // A text fainter than this is on its way in or out.
    private const float Faint = 0.3f;

    // A line has air above its capitals and a little below its descenders, which another text may use.
    private const float AirAbove = 0.25f, AirBelow = 0.1f;

    private static readonly Matrix3x2 PixelsToUnits = Matrix3x2.CreateScale(1 / Camera.PixelsPerUnit, -1 / Camera.PixelsPerUnit);

    private readonly Stage stage;
    private readonly Rect view;
    private readonly List<Sighting> seen = [];

    private LayoutSurvey(Stage stage) => (this.stage, view) = (stage, new Rect(Vector2.Zero, stage.ViewSize));

    private enum Kind
    {
        Text,
        Control,
        Cover,
    }

    /// <param name="leastPixels">The least height, in the window's pixels, that a text may be set at.</param>
    public static List<string> Problems(Stage stage, float leastPixels)
    {
        var survey = new LayoutSurvey(stage);
        var scene = stage.Scenes.Current;
        scene.Ui.Locate();
        if (scene.Ui.FindCover() is null)
            survey.SurveyWorld(scene);
        survey.SurveyInterface();
        return survey.Judge(leastPixels);
    }

    /// <summary>Where the texts and controls that show now lie, less those inside <paramref name="apart"/>.</summary>
    public static List<Rect> Occupied(Stage stage, Widget? apart)
    {
        var survey = new LayoutSurvey(stage);
        survey.SurveyInterface();
        var seen = survey.seen;
        var taken = new List<Rect>();
        for (var i = 0; i < seen.Count; i++)
        {
            if (seen[i].Kind != Kind.Cover && (apart is null || !Holds(apart, seen[i].Node)) && !survey.IsHidden(seen[i].Area, i, seen.Count))
                taken.Add(seen[i].Area);
        }

        return taken;
    }

    private void SurveyInterface()
    {
        var scene = stage.Scenes.Current;
        scene.Ui.Locate();
        Survey(scene.Ui, view, 1);
        stage.Persistent.Ui.Locate();
        Survey(stage.Persistent.Ui, view, 1);
    }

    private List<string> Judge(float leastPixels)
    {
        var problems = new List<string>();
        for (var i = 0; i < seen.Count; i++)
        {
            var first = seen[i];
            if (first.Kind == Kind.Text && first.Size * stage.PixelScale < leastPixels - 0.05f)
                problems.Add($"\"{first.Text}\" is set at {first.Size * stage.PixelScale:0.#} pixels of the window, under {leastPixels}");

            for (var j = i + 1; j < seen.Count; j++)
            {
                var second = seen[j];
                var (text, other) = first.Kind == Kind.Text ? (first, second) : (second, first);
                if (text.Kind != Kind.Text || other.Kind == Kind.Cover || Overlap(first.Area, second.Area) is not { } shared)
                    continue;
                if ((other.Kind == Kind.Control && Holds(other.Node, text.Node)) || IsHidden(shared, i, j))
                    continue;

                problems.Add(other.Kind == Kind.Text
                    ? $"\"{first.Text}\" and \"{second.Text}\" overlap"
                    : $"\"{text.Text}\" lies on {other.Text}, which it does not belong to");
            }
        }

        return problems;
    }

    /// <summary>Whether something opaque, drawn between two sightings, lies over all that they share.</summary>
    private bool IsHidden(Rect shared, int first, int second)
    {
        for (var k = first + 1; k < second; k++)
        {
            if (seen[k].Kind == Kind.Cover && Contains(seen[k].Area, shared))
                return true;
        }

        return false;
    }

    private void SurveyWorld(Scene scene)
    {
        var toView = scene.Camera.ViewMatrix;
        foreach (var node in scene.World.Descendants())
        {
            if (!node.IsLive)
                continue;

            foreach (var component in node.Components)
            {
                if (component is not WorldLabel { Enabled: true, Visible: true } label || (label.Color ?? label.Style.Color).A < Faint)
                    continue;

                var (area, size) = label.Ink;
                var matrix = PixelsToUnits * node.DrawnMatrix * toView;
                if (area.Width > 0 && Overlap(Bounds(area, size, matrix), view) is { } shown)
                    seen.Add(new Sighting(Kind.Text, node, shown, size * ScaleOf(matrix), label.Text));
            }
        }
    }

    private void Survey(Widget widget, Rect clip, float opacity)
    {
        if (!widget.IsLive || widget.Opacity <= 0)
            return;

        opacity *= widget.Opacity;
        var box = widget.ScreenRect;
        switch (widget)
        {
            case Label label when opacity >= Faint:
                var (area, size) = label.Ink;
                if (area.Width > 0 && Overlap(Bounds(area, size, label.WorldMatrix), clip) is { } letters)
                    seen.Add(new Sighting(Kind.Text, label, letters, size * ScaleOf(label.WorldMatrix), label.Text));
                break;
            case Control and not ScrollView when opacity >= Faint && !Contains(box, view) && Overlap(box, clip) is { } pressable:
                seen.Add(new Sighting(Kind.Control, widget, pressable, 0, $"the control {Describe(widget)}"));
                break;
            case not Control and not Label when IsCover(widget) && Overlap(box, clip) is { } cover:
                seen.Add(new Sighting(Kind.Cover, widget, cover, 0, widget.ToString()));
                break;
        }

        if (widget.Clips)
            clip = Overlap(box, clip) ?? default;
        for (var i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is Widget child)
                Survey(child, clip, opacity);
        }
    }

    /// <summary>
    /// A screen, a pop-up or a card: what hides all that lies under it. A text on a plate of its own is still a text.
    /// A control as large as the view, which catches a tap anywhere, is left out altogether: nothing of it shows.
    /// </summary>
    private static bool IsCover(Widget widget) => widget is { Blocks: true } or { IsOpaque: true } || widget.Skin is not null;

    private static string Describe(Widget widget)
    {
        var path = new List<string>();
        for (Node? node = widget; node is Widget { Parent: Widget } && path.Count < 3; node = node.Parent)
        {
            if (node.Name.Length > 0)
                path.Insert(0, node.Name);
        }

        return path.Count > 0 ? string.Join('/', path) : widget.GetType().Name;
    }

    private static bool Holds(Node outer, Node? inner) => inner is not null && (inner == outer || Holds(outer, inner.Parent));

    /// <summary>The letters' own height: a line's air is left out.</summary>
    private static Rect Bounds(Rect area, float size, Matrix3x2 matrix)
    {
        var letters = new Rect(area.X, area.Y + AirAbove * size, area.Width, Math.Max(0, area.Height - (AirAbove + AirBelow) * size));
        var (a, b) = (Vector2.Transform(letters.Min, matrix), Vector2.Transform(letters.Max, matrix));
        var (c, d) = (Vector2.Transform(new Vector2(letters.X, letters.Max.Y), matrix), Vector2.Transform(new Vector2(letters.Max.X, letters.Y), matrix));
        return Rect.Between(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    private static float ScaleOf(Matrix3x2 matrix) => MathF.Sqrt(Math.Abs(matrix.GetDeterminant()));

    private static Rect? Overlap(Rect a, Rect b)
    {
        var (min, max) = (Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
        return max.X - min.X > Slack && max.Y - min.Y > Slack ? new Rect(min, max - min) : null;
    }

    private static bool Contains(Rect outer, Rect inner) =>
        inner.X >= outer.X - Slack && inner.Y >= outer.Y - Slack && inner.Max.X <= outer.Max.X + Slack && inner.Max.Y <= outer.Max.Y + Slack;

    private readonly record struct Sighting(Kind Kind, Node Node, Rect Area, float Size, string Text);
}
