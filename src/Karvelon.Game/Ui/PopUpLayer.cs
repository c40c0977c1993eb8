namespace Karvelon.Game.Ui;

/// <summary>
/// Holds a scene's pop-ups, each made on first use and then kept, with the notice above them all.
/// Add one to the scene's interface, after its screens; anything in the scene reaches it as <c>this.PopUps</c>.
/// </summary>
public sealed class PopUpLayer : Widget
{
    private readonly Widget parentPopUp;
    private readonly WarningPanel warningPanel;

    public PopUpLayer() : base("PopUps") => (parentPopUp, warningPanel) = (Add(new Widget()), Add(new WarningPanel()));

    /// <summary>The pop-ups that are showing, from the back to the front.</summary>
    public IEnumerable<PropertiesForPopUp> Open => parentPopUp.OfType<PropertiesForPopUp>().Where(popUp => popUp.Active);

    public T Of<T>() where T : PropertiesForPopUp, new() => Of(() => new T());

    /// <summary>For a pop-up that needs arguments or setting up: <paramref name="make"/> runs only the first time.</summary>
    public T Of<T>(Func<T> make) where T : PropertiesForPopUp => parentPopUp.OfType<T>().FirstOrDefault() ?? parentPopUp.Add(make());

    public bool IsOpen<T>() where T : PropertiesForPopUp => Open.OfType<T>().Any();

    public void ShowWarningPanel(string text) => warningPanel.OpenMe(text);

    public void ShowWarningPanel(Phrase text) => warningPanel.OpenMe(text);

    public void ShowSmallInfoTable(SmallInfo info, Vector2? centre = null) => Of<TableInfoSmall>().OpenMe(info, centre);

    protected override void OnAttached() => Scene.Services.Set(this);
}

public static class PopUpAccess
{
    extension(Behaviour behaviour)
    {
        public PopUpLayer PopUps => behaviour.Scene.Services.Get<PopUpLayer>();
    }
}
