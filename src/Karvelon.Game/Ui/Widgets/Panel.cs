namespace Karvelon.Game.Ui;

/// <summary>A column on a cut-corner panel. It fills its room; give it <see cref="Length.Auto"/> to fit its content.</summary>
public class Panel : Column
{
    public Panel(string name = "") : base(name) => (Skin, Height, Padding, Gap) = (Skins.Panel, Length.Fill, 20, 12);
}
