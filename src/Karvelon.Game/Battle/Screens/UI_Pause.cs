/*
 * Runs the pause window, with the game's time controlled from the skeleton's clips through
 * SetTimeScale. Enabling fills in the volumes, stage and quests; resuming plays the hiding clip,
 * and a nonzero SetTimeScale then deactivates the screen. Home and restart skip that clip and
 * deactivate it at once. Each way out leads to OnDisable, which lets time run again.
 */
using Karvelon.Data;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Battle.Screens;

/// <summary>The pause screen. Its own animation, which runs on real time, stops the game and starts it again.</summary>
public sealed class UI_Pause : BattleScreen, IClosable
{
    private const string Showing = "OnTopPopup";
    private const string Hiding = "OffTopPopup";

    private readonly PauseLayout view;
    private readonly Skeleton anim;
    /// <summary>
    /// True while the zero time scale is this screen's own doing, so OnDisable doesn't touch a
    /// scale it never set.
    /// </summary>
    private bool holdsTime;

    public UI_Pause()
    {
        view = Add(new PauseLayout
        {
            Music = { Changed = SlMusic },
            Sound = { Changed = SlSound },
            Home = { Clicked = BtnHome },
            Restart = { Clicked = BtnRestart },
            Resume = { Clicked = BtnResume },
        });
        // Unscaled, because the hiding clip has to play while the game's time stands still.
        anim = Add(new Skeleton("screens/pause") { Unscaled = true, StartClip = Showing, Handlers = this });
        anim.Drive("screen", view.Follow);
    }

    public void SetTimeScale(int typeTimescale)
    {
        if (typeTimescale == 0)
            (Time.Scale, holdsTime) = (0, true);
        else
            Active = false;
    }

    public void BtnResume()
    {
        // A second press while the screen is already hiding would report again and restart the
        // clip.
        if (anim.Clip?.Name == Hiding)
            return;

        ReportPress();
        Battle.Hud.OnUIgameplay();
        anim.Play(Hiding);
    }

    public void BtnHome() => Quit(SceneIndex.Menu);

    public void BtnRestart() => Quit(SceneIndex.Battle);

    void IClosable.CloseMe() => BtnResume();

    protected override void OnEnable()
    {
        (view.Music.Value, view.Sound.Value) = ((float)this.Data.player.music, (float)this.Data.player.sound);
        view.Silence.Active = !Stage.Mixer.IsHeard;
        view.currentStage.Phrase = Battle.Level.StageName();
        view.Quests.Show(Battle.Level);
    }

    // However the screen goes, it must not take the game's time with it.
    protected override void OnDisable()
    {
        if (holdsTime)
            (Time.Scale, holdsTime) = (1, false);
    }

    private void SlMusic(float volume)
    {
        // Applied at once and also stored, so that the next OnEnable puts the slider back where it
        // was left.
        Music.ControlMusic(volume);
        this.Data.player.music = volume;
    }

    private void SlSound(float volume)
    {
        Music.ControlSound(volume);
        this.Data.player.sound = volume;
    }

    private void Quit(SceneIndex scene)
    {
        // Deactivated first, so that the time hold is released on the way out rather than carried
        // into the next scene.
        Active = false;
        ReportPress();
        Leave(scene);
    }
}
