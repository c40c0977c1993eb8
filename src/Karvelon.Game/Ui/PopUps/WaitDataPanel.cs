namespace Karvelon.Game.Ui;

/// <summary>Holds the screen while the profile goes to or comes from the server.</summary>
public sealed class WaitDataPanel : PropertiesForPopUp
{
    private const int Spokes = 12;

    private readonly Image spinner = new("ui/marks/spinner");

    public WaitDataPanel() => Add(new Dimmer
    {
        new Column { Anchor = Anchor.Centre, Gap = 18, With = [spinner, new Label(Styles.Heading, "Please wait")] },
    });

    public void OpenMe() => Show();

    protected override void Update() => spinner.Rotation = (int)(Time.RealNow * Spokes % Spokes) * (360f / Spokes);
}
