using Karvelon.Data;

namespace Karvelon.Game.Services.Sound;

/// <summary>The menu's music and the interface's sounds. It lives as long as the game, so a click rings on across a scene change.</summary>
public sealed class SoundController(Mixer mixer, SoundBank bank, DataController data)
{
    public const string Music = "music_menu";

    /// <summary>What the sound settings say where no device plays them.</summary>
    public const string NoDeviceTerm = "nosounddevice";

    private readonly IReadOnlyDictionary<soundGame, SoundClip> clips = bank.ClipsOf<soundGame>();
    private readonly IReadOnlyDictionary<ClickSound, SoundClip> clicks = bank.ClipsOf<ClickSound>();
    private readonly IReadOnlyDictionary<CardSound, SoundClip> cards = bank.ClipsOf<CardSound>();

    /// <summary>The effects source.</summary>
    public AudioSource au { get; } = new(mixer) { Volume = (float)data.player.sound };

    /// <summary>The music source. It is silent until the menu starts it.</summary>
    public AudioSource auBG { get; } = new(mixer) { Volume = (float)data.player.music, Clip = bank[Music], Loop = true };

    /// <summary>Takes both volumes from the player record again.</summary>
    public void Setting() => (au.Volume, auBG.Volume) = ((float)data.player.sound, (float)data.player.music);

    /// <summary>Stops the music if it is playing, and otherwise starts it from its beginning.</summary>
    public void PlaySoundBG()
    {
        if (auBG.IsPlaying)
        {
            auBG.Stop();
            return;
        }

        // The pause screen, a restored backup or a log-out may have changed the volumes since the menu was last open.
        Setting();
        auBG.Play();
    }

    public void PlaySound(soundGame currentSound)
    {
        if (clips.TryGetValue(currentSound, out var clip))
            au.PlayOneShot(clip);
    }

    public void PlayCard(CardSound card) => au.PlayOneShot(cards[card]);

    public void PlaySoundBtn(ClickSound click) => au.PlayOneShot(clicks[click]);
}
