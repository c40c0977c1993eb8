namespace Karvelon.Game.Ui;

/// <summary>A screen that its frame's close or back button, and so Esc, can close.</summary>
public interface IClosable
{
    void CloseMe();
}
