using Karvelon.Game.Ui;

namespace Karvelon.Game.Battle.Hud;

/// <summary>"27 Hits". The number jumps at every hit.</summary>
public sealed class ComboDisplay : Row
{
    private const float Jump = 1.55f;

    // The number jumps out of its corner beside the word, so that at its largest it still keeps clear of it.
    private readonly Label txtCombohit = new(Styles.Banner with { Size = 60, Outline = 5 }) { Pivot = Anchor.BottomRight };
    private readonly Label one = Word("Hit");
    private readonly Label many = Word("Hits");
    private readonly Tween tweenTexthit;

    public ComboDisplay() : base("Combo")
    {
        Active = false;
        Width = Height = Length.Auto;
        (Gap, Rotation, Align) = (8, -6, Anchor.Bottom);
        Add(txtCombohit);
        Add(one);
        Add(many);
        tweenTexthit = new Tween(this, 0.2f, t => txtCombohit.Scale = new Vector2(float.Lerp(Jump, 1, t)), Ease.OutBack);
    }

    public void Show(int hits)
    {
        (Active, Opacity) = (true, 1);
        (one.Active, many.Active) = (hits == 1, hits != 1);
        txtCombohit.SetNumber(hits);
        tweenTexthit.Restart();
    }

    private static Label Word(string term) => new(Styles.Overlay with { Size = 26, Outline = 3 }, term) { Margin = new(Bottom: 10) };
}
