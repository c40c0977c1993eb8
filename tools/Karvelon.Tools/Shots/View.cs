using Karvelon.Tools.Play;

namespace Karvelon.Tools.Shots;

/// <summary>One picture that <c>shots</c> can take: <paramref name="Arrange"/> brings a fresh game to the moment.</summary>
public sealed record View(string Name, Action<Playtest> Arrange)
{
    /// <summary>The picture's size in pixels, for a sheet that does not depend on the window's.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Draws the picture, one design pixel to a pixel, in place of the game's own view.</summary>
    public Action<Playtest, Painter>? Paint { get; init; }

    /// <summary>Taken only when asked for by its whole name: for the many close-ups of a sheet.</summary>
    public bool OnRequest { get; init; }

    /// <summary>The menu of a well-stocked profile, after some clicks.</summary>
    public static View InMenu(string name, params string[] clicks) =>
        new(name, game => game.StartInMenu(stocked: true).ClickThrough(clicks));
}

/// <summary>A set of views. Every class here that implements this is found by itself.</summary>
public interface IViewSource
{
    IEnumerable<View> Views { get; }
}
