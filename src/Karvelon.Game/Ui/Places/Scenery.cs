namespace Karvelon.Game.Ui.Places;

/// <summary>
/// A place's sky, land, floor and weather, and the light that falls on its figures. It fills whatever its world is seen through:
/// the scene's view, wherever the camera goes, or a clipped <see cref="WorldView"/>.
/// </summary>
public sealed class Scenery(Place place, Mood mood = Mood.Calm) : Node("Scenery")
{
    /// <summary>Behind everything else in the world.</summary>
    public const int Order = -1000;

    protected override void OnAttached()
    {
        var description = PlaceDescription.Of(Stage.Assets, place);
        Scene.Services.Set(new SceneLight(mood == Mood.Boss ? description.BossRimLight : description.RimLight, description.LightFrom));
        Add(new Node("Backdrop") { With = [new Backdrop(description, mood) { Order = Order }] });
        foreach (var motes in description.Motes)
            Add(new Weather(motes, Order));
    }
}
