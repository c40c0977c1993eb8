namespace Karvelon.Game.Ui;

/// <summary>
/// Holds a scene's pop-ups, each made on first use and then kept, with the notice above them all.
/// Add one to the scene's interface, after its screens; anything in the scene reaches it as <c>this.PopUps</c>.
/// </summary>
public sealed class PopUpLayer : Widget
{
    /// <summary>The resource folder of the menu's pop-ups.</summary>
    public const string pathPopUpPrefab = "Quarn/Prefab/PopUp/";

    private const string NoticePath = pathPopUpPrefab + "WarningPanel", TooltipPath = pathPopUpPrefab + "TableInfoSmall";

    private readonly Widget parentPopUp = new();
    private readonly Widget parentPopUpWarning = new();

    public PopUpLayer() : base("PopUps") => With = [parentPopUp, parentPopUpWarning];

    /// <summary>The pop-ups that are showing, from the back to the front.</summary>
    public IEnumerable<PropertiesForPopUp> Open => parentPopUp.OfType<PropertiesForPopUp>().Where(popUp => popUp.Active);

    public TableInfoSmall tableInfoSmall => Of(() => Stage.Resources.Create<TableInfoSmall>(TooltipPath));

    private WarningPanel warningPanel => field ??= parentPopUpWarning.Add(Stage.Resources.Create<WarningPanel>(NoticePath));

    public static void Register(Resources resources)
    {
        resources.Register(NoticePath, () => new WarningPanel());
        resources.Register(TooltipPath, () => new TableInfoSmall());
    }

    public T Of<T>() where T : PropertiesForPopUp, new() => Of(() => new T());

    /// <summary>For a pop-up that needs arguments or setting up: <paramref name="make"/> runs only the first time.</summary>
    public T Of<T>(Func<T> make) where T : PropertiesForPopUp => parentPopUp.OfType<T>().FirstOrDefault() ?? parentPopUp.Add(make());

    public bool IsOpen<T>() where T : PropertiesForPopUp => Open.OfType<T>().Any();

    public void ShowWarningPanel(string text) => warningPanel.OpenMe(text);

    public void ShowWarningPanel(Phrase text) => warningPanel.OpenMe(text);

    /// <summary>Shows a rule's notice if it gave one, and says whether it did.</summary>
    public bool Refuses(string? notice)
    {
        if (notice is not null)
            ShowWarningPanel(notice);
        return notice is not null;
    }

    public void ShowSmallInfoTable(SmallInfo info, Vector2? centre = null) => tableInfoSmall.OpenMe(info, centre);

    protected override void OnAttached() => Scene.Services.Set(this);
}

public static class PopUpAccess
{
    extension(Behaviour behaviour)
    {
        public PopUpLayer PopUps => behaviour.Scene.Services.Get<PopUpLayer>();
    }
}
