using Karvelon.Game.Battle.Screens;
using Karvelon.Game.Combat;

namespace Karvelon.Game.Battle;

/// <summary>The battle's pop-ups. Each is made when first asked for and kept; it sets itself up in its <c>OnEnable</c>.</summary>
public sealed class BattlePopups() : Widget("container_popup")
{
    private readonly Dictionary<TypePopupIngame, (Widget Popup, TimedCall Showing)> made = [];

    public static string ResourcePath(TypePopupIngame kind) => $"PopupIngame/{kind}";

    public static void Register(Resources resources)
    {
        resources.Register(ResourcePath(TypePopupIngame.Popup_Victory), () => new UI_Victory());
        resources.Register(ResourcePath(TypePopupIngame.Popup_Defeat), () => new UI_Defeat());
        resources.Register(ResourcePath(TypePopupIngame.Popup_Pause), () => new UI_Pause());
        resources.Register(ResourcePath(TypePopupIngame.Popup_lvUpHero), () => new UI_Leveluphero());
        resources.Register(ResourcePath(TypePopupIngame.Popup_lvUpUser), () => new UI_Levelupuser());
        resources.Register(ResourcePath(TypePopupIngame.Popup_Revive), () => new UI_Revive());
    }

    /// <summary>Shows a pop-up once its delay, in game time, has passed.</summary>
    public void InstancePopup(TypePopupIngame kind)
    {
        if (!made.TryGetValue(kind, out var entry))
            made[kind] = entry = Make(kind);

        if (Delay(kind) is > 0 and var seconds)
            entry.Showing.Start(seconds);
        else
            Show(entry.Popup);
    }

    /// <summary>Whether a pop-up shows, or is about to.</summary>
    public bool IsOpen(TypePopupIngame kind) => made.TryGetValue(kind, out var entry) && (entry.Popup.Active || entry.Showing.IsRunning);

    /// <summary>Hides a pop-up, or drops the request for it.</summary>
    public void Close(TypePopupIngame kind)
    {
        if (!made.TryGetValue(kind, out var entry))
            return;

        entry.Showing.Stop();
        entry.Popup.Active = false;
    }

    /// <summary>A fall is given time to be seen.</summary>
    private static float Delay(TypePopupIngame kind) => kind switch
    {
        TypePopupIngame.Popup_Victory => 0,
        TypePopupIngame.Popup_Defeat => 1.2f,
        TypePopupIngame.Popup_Revive => 1.5f,
        _ => 0.1f,
    };

    private static void Show(Widget popup)
    {
        popup.BringToFront();
        popup.Active = true;
    }

    private (Widget, TimedCall) Make(TypePopupIngame kind)
    {
        var popup = Stage.Resources.Create<Widget>(ResourcePath(kind));
        popup.Active = false;
        return (Add(popup), new TimedCall(this, () => Show(popup)));
    }
}
