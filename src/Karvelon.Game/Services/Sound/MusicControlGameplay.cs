using Karvelon.Data;

namespace Karvelon.Game.Services.Sound;

/// <summary>A battle's music and sounds. Added to a scene, it joins the scene's services and plays until the scene ends.</summary>
public sealed class MusicControlGameplay(Mixer mixer, SoundBank bank, DataController data) : Component
{
    public const string Music = "music_battle";

    private readonly IReadOnlyDictionary<BattleSound, SoundClip> clips = bank.ClipsOf<BattleSound>();

    /// <summary>The music source; victory and defeat mute it.</summary>
    public AudioSource music { get; } = new(mixer) { Volume = (float)data.player.music, Clip = bank[Music], Loop = true };

    /// <summary>The effects source.</summary>
    public AudioSource sound { get; } = new(mixer) { Volume = (float)data.player.sound };

    public void Play(BattleSound name) => sound.PlayOneShot(clips[name]);

    public void ControlSound(float volume) => sound.Volume = volume;

    public void ControlMusic(float volume) => music.Volume = volume;

    protected override void OnAttached() => Scene.Services.Set(this);

    protected override void Start() => music.Play();

    protected override void OnDestroy()
    {
        music.Stop();
        sound.Stop();
    }
}
