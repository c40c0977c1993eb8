namespace Karvelon.Game.Battle.Maps;

/// <summary>The triggers that start the tutorial's lessons. Each has its member's name.</summary>
public enum TutorialBox
{
    /// <summary>The dash.</summary>
    BoxTutorial1,

    /// <summary>The jump.</summary>
    BoxTutorial2,

    /// <summary>The double jump.</summary>
    BoxTutorial3,

    /// <summary>Puts the pointer away after the dash.</summary>
    BoxTutorial4,

    /// <summary>The fight in the air.</summary>
    BoxTutorial5,
}
