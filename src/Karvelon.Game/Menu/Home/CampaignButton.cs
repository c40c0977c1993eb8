using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Home;

/// <summary>The way into the fight, and so the largest thing on the hub. A gleam crosses it now and then.</summary>
public sealed class CampaignButton : SoundForButtom
{
    private const float GleamEverySeconds = 4;
    private const float GleamSpeed = 420;

    private readonly Image gleam = new("hub/gleam") { Anchor = Anchor.Left, Blend = Blend.Additive };
    private readonly Image arrow = new("hub/chevrons") { Anchor = Anchor.Right, Margin = new(Right: 26) };

    public CampaignButton() : base("Campaign")
    {
        (Size, Skin) = (new Vector2(384, 120), "hub/campaign");
        var caption = Styles.Title with { Size = 36, Color = ButtonLook.Primary.Ink };
        With =
        [
            new Widget { Margin = new(122, 24, 44, 24), Clips = true, With = [gleam] },
            new Image(Icons.Menu("campaign"), 86) { Anchor = Anchor.Left, Margin = new(Left: 19) },
            new Label(caption, "Campaign") { Width = Length.Fill, Height = Length.Fill, Margin = new(124, 0, 62, 2) },
            arrow,
        ];
    }

    protected override void Update()
    {
        base.Update();
        gleam.X = (float)(Time.RealNow % GleamEverySeconds) * GleamSpeed - 80;
        arrow.X = 3 * (float)Math.Sin(Time.RealNow * 4);
    }
}
