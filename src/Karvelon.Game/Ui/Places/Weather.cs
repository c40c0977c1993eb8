namespace Karvelon.Game.Ui.Places;

/// <summary>
/// Keeps the air around the camera full of motes. They belong to the world, not the screen, so a runner passes through them:
/// of three stretches side by side, the one left farthest behind leaps to the front.
/// </summary>
internal sealed class Weather : Node
{
    private const int Stretches = 3;
    private const float StretchWidth = 22;

    public Weather(Motes motes, int order) : base("Weather")
    {
        var style = motes.Across(StretchWidth);
        for (var i = 0; i < Stretches; i++)
        {
            Add(new Node("Stretch")
            {
                Position = new Vector2((i - 1) * StretchWidth, motes.Height / Camera.PixelsPerUnit),
                With = [new ParticleEmitter(style) { Order = order }],
            });
        }
    }

    protected override void LateUpdate()
    {
        const float leap = Stretches * StretchWidth;
        for (var i = 0; i < Children.Count; i++)
            Children[i].X += leap * MathF.Round((Scene.Camera.X - Children[i].X) / leap);
    }
}
