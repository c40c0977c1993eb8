using Karvelon.Tools.Play;

namespace Karvelon.Tools.Shots;

/// <summary>The hub, the settings and their pop-ups.</summary>
public sealed class HubViews : IViewSource
{
    public IEnumerable<View> Views =>
    [
        new("hub/home", game => game.StartInMenu(stocked: true).Advance(1)),
    ];
}
