using Karvelon.Data;
using Karvelon.Game.Menu.Campaign;
using Karvelon.Game.Menu.Prompts;
using Karvelon.Game.Ui;

namespace Karvelon.Tools.Play.Journey;

/// <summary>Finds the bot's way about the game by clicks and keys: into battles, out of them, and past whatever pops up.</summary>
public sealed class Navigator(Playtest game)
{
    private const float GlanceSeconds = 0.25f;
    private const int MostGlances = 200;

    private static readonly string[] Modes = ["Normal", "Hard", "Nightmare"];

    /// <summary>What leads from the end of a battle to the menu, the frontmost first.</summary>
    private static readonly string[] WaysHome =
        ["AdCard/Close", "UI_Levelupuser/Continue", "UI_Leveluphero/Continue", "UI_Revive/Close", "UI_Victory/Home", "UI_Defeat/Home"];

    private CampainPanel Map => game.Menu.Panel<CampainPanel>();

    private PropertiesForPopUp? FrontPopUp => game.Menu.PopUps.Open.LastOrDefault();

    /// <summary>Starts the game on an empty profile, where the title leads straight into the first level.</summary>
    public void BeginGame()
    {
        game.Boot();
        game.Until(() => game.CanClick("BtnTouchToPlay"));
        game.Click("BtnTouchToPlay");
        AwaitBattle();
    }

    public void BeginLevel(LevelId level)
    {
        OpenMap(level);
        game.Click("Level/Play");
        AwaitBattle();
    }

    /// <summary>Leaves a finished battle for the hub, turning down any revive.</summary>
    public void LeaveBattle()
    {
        Repeat(() => game.Scene.Index == (int)SceneIndex.Menu, () =>
        {
            if (WaysHome.FirstOrDefault(game.CanClick) is { } button)
                game.Click(button);
        });
        game.Advance(GlanceSeconds);
        GoHome();
    }

    public void Sweep(LevelId level)
    {
        OpenMap(level);
        game.Click("Level/Sweep1");
        GoHome();
    }

    /// <summary>From the hub to the campaign's map, with a level chosen.</summary>
    public void OpenMap(LevelId level)
    {
        game.ClickEach("Home/Campaign", $"Chapter{level.Chapter + 1}");
        if (Map.Selection.Mode != level.Mode)
            game.Click(Modes[level.Mode]);
        if (Map.Selection.Map != level.Map)
            game.Click("NextMap");
        game.Click($"Map/Level{level.Level + 1}");
        if (Map.Selection != level)
            throw new PlaytestException($"The map shows {Map.Selection} in place of {level}.");
    }

    /// <summary>Does something on one of the hub's screens, and comes back.</summary>
    public void Visit(string screen, Action errand)
    {
        game.Click($"Home/{screen}");
        errand();
        GoHome();
    }

    public void GoHome() => Repeat(() => FrontPopUp is null && game.CanClick("Home/Campaign"), BackOut);

    public void ClosePopUps() => Repeat(() => FrontPopUp is null, BackOut);

    /// <summary>Presses a button, and says yes if the game asks whether that was meant.</summary>
    public void Confirm(string button)
    {
        game.Click(button);
        if (game.CanClick("Yes"))
            game.Click("Yes");
    }

    private void BackOut()
    {
        if (FrontPopUp is PopUpChangeName)
            game.ClickEach("Random name", "Confirm");
        else if (FrontPopUp is not PassingPopUp)
            game.Tap(Key.Escape);
    }

    private void AwaitBattle()
    {
        game.Until(() => game.Scene.Index == (int)SceneIndex.Battle);
        game.Step();
    }

    private void Repeat(Func<bool> isDone, Action press)
    {
        for (var glance = 0; !isDone(); glance++)
        {
            if (glance == MostGlances)
                throw new PlaytestException($"There is no way on. These can be pressed: {string.Join(", ", game.Stage.Ui.Pressable())}.");

            press();
            if (!isDone())
                game.Advance(GlanceSeconds);
        }
    }
}
