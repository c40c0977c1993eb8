/*
 * Draws the hub's campaign button and keeps its gleam and arrow moving. The constructor lays out
 * the parts once, and Update works out both movements afresh from the real clock, so no animation
 * state is stored.
 */
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Home;

/// <summary>The way into the fight, and so the largest thing on the hub. A gleam crosses it now and then.</summary>
public sealed class CampaignButton : SoundForButtom
{
    private const float GleamEverySeconds = 4;
    private const float GleamSeconds = 0.7f;
    private const float GleamTravel = 150;

    private readonly Image gleam = new("hub/gleam") { Anchor = Anchor.Left, Margin = new(Left: 112), Blend = Blend.Additive };
    private readonly Image arrow = new("hub/chevrons") { Anchor = Anchor.Right, Margin = new(Right: 26) };

    public CampaignButton() : base("Campaign")
    {
        (Size, Skin) = (new Vector2(384, 120), "hub/campaign");
        var caption = Styles.Title with { Size = 36, Color = ButtonLook.Primary.Ink };
        With =
        [
            gleam,
            new Image(Icons.Menu("campaign"), 86) { Anchor = Anchor.Left, Margin = new(Left: 19) },
            new Label(caption, "Campaign") { Width = Length.Fill, Height = Length.Fill, Margin = new(124, 0, 62, 2) },
            arrow,
        ];
    }

    protected override void Update()
    {
        base.Update();
        // Runs from 0 to 1 in the first 0.7 of each 4 seconds, then stays at 1. At 0.35 s it is
        // 0.5, so X is 75 and the opacity 1; from 0.7 s on, the sine of pi hides the gleam.
        var across = Maths.Clamp01((float)(Time.RealNow % GleamEverySeconds) / GleamSeconds);
        (gleam.X, gleam.Opacity) = (across * GleamTravel, MathF.Sin(across * MathF.PI));
        arrow.X = 3 * (float)Math.Sin(Time.RealNow * 4);
    }
}
