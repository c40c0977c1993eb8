namespace Karvelon.Game.Ui.Places;

/// <summary>One picture in a place's backdrop. Lengths are in design pixels.</summary>
/// <param name="Parallax">Its share of the floor's movement: 0 hangs in the sky, 1 is fixed to the floor.</param>
/// <param name="X">From the middle of the view, while the camera is at the world's origin.</param>
/// <param name="Height">Of its pivot above the floor.</param>
/// <param name="Repeat">The distance between its copies, or 0 for a single one.</param>
/// <param name="Drift">How far the wind carries it in a second.</param>
/// <param name="Quality">The lowest level that shows it.</param>
/// <param name="Mood">The only mood that shows it, if there is one.</param>
public sealed record SceneryLayer(
    string Sprite,
    float Parallax,
    float X = 0,
    float Height = 0,
    float Repeat = 0,
    float Drift = 0,
    Quality Quality = Quality.Low,
    Mood? Mood = null);
