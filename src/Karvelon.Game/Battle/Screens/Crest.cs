using Karvelon.Game.Ui;

namespace Karvelon.Game.Battle.Screens;

/// <summary>A screen's animated title: a rig, and a word that rides on its bone "word". It takes no room.</summary>
public sealed class Crest : WorldView
{
    private string? idleClip;

    public Crest(Skeleton skeleton, Label word)
    {
        (Anchor, Size) = (Anchor.Centre, Vector2.Zero);
        Skeleton = World.Add(skeleton);
        Word = word;
        Add(new Widget { Anchor = Anchor.Centre, Size = new(410, 70), With = [word] });
        word.Anchor = Anchor.Centre;
        skeleton.Drive("word", pose => word.Follow(pose));
        skeleton.Completed += clip => OnComplete(clip.Name);
    }

    public Crest(string rig, string term) : this(new Skeleton(rig), new Label(Styles.Banner with { Size = 46, Color = Palette.Text }, term))
    {
    }

    public Skeleton Skeleton { get; }

    public Label Word { get; }

    /// <summary>Shows the crest, plays a clip once and then loops another.</summary>
    public void Play(string clip, string? thenLoop = null)
    {
        (Active, idleClip, Word.Opacity) = (true, thenLoop, 0);
        Skeleton.Play(clip);
    }

    private void OnComplete(string clip)
    {
        if (idleClip is not null && clip != idleClip)
            Skeleton.Play(idleClip);
    }
}
