namespace Karvelon.Game.Services.Sound;

/// <summary>The turning of a chest's cards. Each has a recipe of the same name under content/sounds.</summary>
public enum CardSound
{
    PlainCard,
    RareCard,
    GrandCard,
}
