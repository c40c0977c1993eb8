using Karvelon.Data;
using Karvelon.Data.Rules;

namespace Karvelon.Game.Ui;

/// <summary>What a screen of the menu needs of the hub, as <c>this.Hub</c>. Notices and tooltips are <c>this.PopUps</c>'s.</summary>
public interface IMenuHub
{
    IMenuNavigation Navigation { get; }

    IMenuBadges Badges { get; }

    /// <summary>One of the menu's full-screen panels.</summary>
    T Panel<T>() where T : PropertiesForPanel;

    /// <summary>One of the menu's pop-ups, made from its resource on first use and then kept.</summary>
    T PopUp<T>() where T : PropertiesForPopUp;

    /// <summary>Whether a screen, or a pop-up that holds the player's attention, is open.</summary>
    bool CheckPanelActive();

    /// <summary>Notes the levels and stats. Call it before a grant that may raise them.</summary>
    void CheckOriginLevelUserAndHero();

    /// <summary>Shows what has been granted and then, if asked, the levels gained since they were noted.</summary>
    void ShowPopUpReward(IReadOnlyList<Reward> rewards, bool checkShowLevelUp = false);

    /// <summary>Floats a text up from a point of the view: by default white, at once and from the middle.</summary>
    void DisplayText(Phrase text, Vector2? pos = null, Color? color = null, float time = 0);

    /// <summary>Floats a line for each stat that has changed.</summary>
    void DisplayListTextCompare(IReadOnlyList<ListTextCompare> changes);

    /// <summary>Leaves the menu. On the way to a battle, the time spent here is handed to the profile.</summary>
    void ShowLoadingPanel(SceneIndex nextScene);
}

public static class HubAccess
{
    extension(Behaviour behaviour)
    {
        public IMenuHub Hub => behaviour.Scene.Services.Get<IMenuHub>();
    }
}
