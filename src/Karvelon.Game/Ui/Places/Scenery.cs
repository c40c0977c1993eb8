namespace Karvelon.Game.Ui.Places;

/// <summary>A place's sky, land, floor and weather. Add it to a scene's world and it fills the view wherever the camera goes.</summary>
public sealed class Scenery(Place place, Mood mood = Mood.Calm) : Node("Scenery")
{
    /// <summary>Behind everything else in the world.</summary>
    public const int Order = -1000;

    /// <summary>The light that catches the edges of figures here, known once the scenery is in a scene.</summary>
    public Color RimLight { get; private set; }

    protected override void OnAttached()
    {
        var description = PlaceDescription.Of(Stage.Assets, place);
        RimLight = mood == Mood.Boss ? description.BossRimLight : description.RimLight;
        Add(new Node("Backdrop") { With = [new Backdrop(description, mood) { Order = Order }] });
        foreach (var motes in description.Motes)
            Add(new Weather(motes, Order));
    }
}
