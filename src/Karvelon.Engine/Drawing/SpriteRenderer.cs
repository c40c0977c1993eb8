namespace Karvelon.Engine.Drawing;

/// <summary>Draws one sprite with its pivot on the node.</summary>
public sealed class SpriteRenderer(string spriteName) : Renderer
{
    private Sprite? sprite;

    public string SpriteName
    {
        get;
        set => (field, sprite) = (value, null);
    } = spriteName;

    public Color Tint { get; set; } = Color.White;

    public Blend Blend { get; set; }

    private Sprite Sprite => sprite ??= Stage.Assets.Sprite(SpriteName);

    // A wrong name should fail when the scene is built, not when it is first seen.
    protected internal override void OnAttached() => _ = Sprite;

    protected internal override void Draw(Painter painter) => painter.Draw(Sprite, new Ink(Tint, Blend));
}
