using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Developer;

/// <summary>Tries the quality levels out on what is behind it, leaving the profile's own choice alone.</summary>
public sealed class QualitySetting : PropertiesForPopUp
{
    private readonly TabBar levels;

    public QualitySetting()
    {
        levels = new TabBar(Enum.GetNames<Quality>()) { Chosen = level => Use((Quality)level) };
        Add(new PopUpFrame("Graphics") { Darkness = 0, Content = [levels] });
    }

    public void OpenMe()
    {
        Use(Stage.Quality);
        Show();
    }

    public override void CloseMe()
    {
        Time.Scale = 1;
        base.CloseMe();
    }

    private void Use(Quality quality) => (Stage.Quality, levels.Selected) = (quality, (int)quality);
}
