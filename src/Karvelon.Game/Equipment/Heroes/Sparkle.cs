namespace Karvelon.Game.Equipment.Heroes;

/// <summary>A burst of light over the middle of its parent, which hides itself when it has played or its screen goes away.</summary>
internal sealed class Sparkle : WorldView
{
    private const string Clip = "no";

    private readonly Skeleton light = new("menu/sparkle") { StartClip = Clip, Unscaled = true };

    public Sparkle()
    {
        (Name, Active) = (nameof(Sparkle), false);
        World.Add(light);
        light.Completed += _ => Active = false;
    }

    public void Play()
    {
        Active = true;
        light.Play(Clip);
    }

    protected override void OnDisable() => Active = false;
}
