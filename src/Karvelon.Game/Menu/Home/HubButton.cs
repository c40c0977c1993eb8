using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Home;

/// <summary>A medallion with a caption under it, named after its term.</summary>
public sealed class HubButton : SoundForButtom
{
    public HubButton(string term, string icon, Action clicked) : base(term)
    {
        (Size, Clicked) = (new Vector2(116, 96), clicked);
        Add(new Image(icon, 72) { Anchor = Anchor.Top, With = [Badge] });
        Add(new Label(Styles.Overlay, term) { Anchor = Anchor.Bottom });
    }

    public Badge Badge { get; } = new();
}
