/*
 * Checks the menu's and the battle's sound by noting the name of each clip the stage's mixer
 * reports as played. The constructor first moves to a scene that builds nothing and only then
 * subscribes, so whatever played before is not in the list. The menu's controller comes from the
 * stage's services and must survive a scene change, while a battle's belongs to the scene and must
 * fall silent with it.
 */
using Karvelon.Game.Services.Sound;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Services.Sound;

public sealed class SoundTests : IDisposable
{
    private const int SilentScene = 90;

    private readonly Playtest play = new();
    private readonly List<string> heard = [];

    public SoundTests()
    {
        play.Stage.Scenes.Register(SilentScene, _ => { });
        ChangeScene();
        play.Stage.Mixer.Played += clip => heard.Add(clip.Name);
    }

    private SoundController Menu => play.Stage.Services.Get<SoundController>();

    public void Dispose() => play.Dispose();

    [Fact]
    public void Every_name_has_a_clip_and_every_clip_a_name()
    {
        var battle = StartBattleSound();
        Menu.PlaySoundBG();
        Array.ForEach(Enum.GetValues<BattleSound>(), battle.Play);
        Array.ForEach(Enum.GetValues<soundGame>(), Menu.PlaySound);
        Array.ForEach(Enum.GetValues<ClickSound>(), Menu.PlaySoundBtn);
        Array.ForEach(Enum.GetValues<CardSound>(), Menu.PlayCard);
        Menu.PlaySound((soundGame)17);

        // Sorting makes the order of play irrelevant but keeps the counts, so a clip that never
        // played fails the test, and so does one played once too often. Both pieces of music count
        // too, the battle's having begun in StartBattleSound.
        Assert.Equal(play.Stage.Assets.Sounds.Clips.Select(clip => clip.Name).Order(), heard.Order());
    }

    [Fact]
    public void The_menu_music_is_a_toggle_that_outlives_scenes_and_starts_at_the_player_s_volume()
    {
        Assert.False(Menu.auBG.IsPlaying);
        (play.Game.Data.player.music, play.Game.Data.player.sound) = (0.25, 0.5);

        Menu.PlaySoundBG();
        ChangeScene();
        Assert.Equal((true, 0.25f, 0.5f), (Menu.auBG.IsPlaying, Menu.auBG.Volume, Menu.au.Volume));

        // The second call stops the music. It adds nothing to the list, which still holds the
        // single start from before the scene change.
        Menu.PlaySoundBG();
        Assert.False(Menu.auBG.IsPlaying);
        Assert.Equal(["music_menu"], heard);
    }

    [Fact]
    public void Each_battle_has_its_own_music_which_follows_the_sliders_and_ends_with_its_scene()
    {
        (play.Game.Data.player.music, play.Game.Data.player.sound) = (0.25, 0.5);
        var first = StartBattleSound();
        Assert.Equal((true, 0.25f, 0.5f), (first.music.IsPlaying, first.music.Volume, first.sound.Volume));

        first.ControlMusic(0.75f);
        first.ControlSound(0);
        // Muted only here, so that the second battle can show it does not inherit the state of the
        // first.
        first.music.Mute = true;
        play.Step();
        Assert.Equal((0.75f, 0f), (first.music.Volume, first.sound.Volume));

        ChangeScene();
        var second = StartBattleSound();
        Assert.Equal((false, true, false), (first.music.IsPlaying, second.music.IsPlaying, second.music.Mute));
    }

    private MusicControlGameplay StartBattleSound()
    {
        var sound = new MusicControlGameplay(play.Stage.Mixer, play.Stage.Assets.Sounds, play.Game.Data);
        play.Scene.World.Add(new Node("Sound") { With = [sound] });
        play.Step();
        // Returns what the scene's services hold, not the local object, so the registration is
        // tested along with the sound.
        return play.Scene.Services.Get<MusicControlGameplay>();
    }

    private void ChangeScene()
    {
        play.Stage.Scenes.Load(SilentScene);
        // Loading is not finished when Load returns. Without this wait the next lines could still
        // act on the old scene.
        play.Until(() => !play.Stage.Scenes.IsLoading);
    }
}
