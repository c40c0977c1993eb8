using Karvelon.Game.Ui;

namespace Karvelon.Game.Battle.Tutorial;

/// <summary>Dims and blocks the screen but for one control, points at that, and says what it does and which keys press it.</summary>
public sealed class HintMask : Spotlight
{
    private const float PulseSeconds = 0.9f;
    private const float Bob = 9;

    private readonly Label title = new(Styles.Figure);
    private readonly Label text = new(Styles.Body with { Size = 20 }) { Width = Length.Fill, Wraps = true };
    private readonly Row keys = new() { Width = Length.Auto, Height = 44, Gap = 10 };
    private readonly Image ring = new(Skins.Ring) { Tint = Palette.Highlight };
    private readonly Image arrow = new("battle/hud/chevron") { Rotation = 90 };
    private readonly Entrance card;

    public HintMask() : base("maskTuto")
    {
        (Active, Background) = (false, Palette.Night.Faded(0.45f));
        Add(ring);
        Add(arrow);
        card = Add(new Entrance
        {
            // To one side, so that it never hides a hero in the air.
            Anchor = Anchor.TopRight,
            Width = 470,
            Margin = new(Top: 104, Right: 36),
            Skin = Skins.Window,
            Padding = new(28, 22),
            Gap = 8,
            With = [title, text, keys],
        });
    }

    /// <summary>The hint that shows, if one does.</summary>
    public Hint? Hint { get; private set; }

    /// <summary>Points at a control and names the keys that press it, then those of the control that comes next, if any.</summary>
    public void Show(Hint hint, Widget control, IEnumerable<Key> boundKeys, IEnumerable<Key>? thenKeys = null)
    {
        (Hint, Target) = (hint, control);
        (title.Term, text.Term) = (hint.TitleTerm(), hint.TextTerm());
        keys.DestroyChildren();
        AddKeys("Press", boundKeys);
        AddKeys("then", thenKeys ?? []);

        Active = true;
        card.Restart();
        PointAt(control);
    }

    public void Hide() => (Hint, Active) = (null, false);

    private void AddKeys(string first, IEnumerable<Key> boundKeys)
    {
        foreach (var (index, key) in boundKeys.Index())
        {
            keys.Add(new Label(Styles.Note with { Size = 18 }, index == 0 ? first : "or"));
            keys.Add(new KeyCap(key, size: 36));
        }
    }

    protected override void Update() => PointAt(Target!);

    private void PointAt(Widget control)
    {
        var box = control.ScreenRect;
        var pulse = (float)(Time.RealNow % PulseSeconds / PulseSeconds);
        var across = Math.Min(Math.Min(box.Width, box.Height), 130);
        ring.Size = new Vector2(across * float.Lerp(1, 1.6f, Ease.OutCubic.At(pulse)));
        ring.Opacity = 1 - pulse;
        ring.CentreOn(box.Centre);
        arrow.CentreOn(box.Centre - new Vector2(0, across / 2 + 42 + Bob * MathF.Cos(pulse * MathF.Tau)));
    }
}
