namespace Karvelon.Game.Services.Sound;

/// <summary>The clicks of the controls. Each has a recipe of the same name under content/sounds.</summary>
public enum ClickSound
{
    Press,
    Toggle,
}
