/*
 * Turns the text after --size into a WindowSize, or gives WindowSize.Usual when the option is
 * absent.
 */
using System.CommandLine;
using Karvelon.Game;

namespace Karvelon.Desktop;

/// <summary>The <c>--size</c> of the game and of its tools.</summary>
public sealed class SizeOption : Option<WindowSize>
{
    public SizeOption() : base("--size")
    {
        HelpName = "WxH";
        DefaultValueFactory = _ => WindowSize.Usual;
        CustomParser = result =>
        {
            // The window is returned even on failure; the added error is what keeps the command
            // from running.
            if (!WindowSize.TryParse(result.Tokens[0].Value, out var window))
                result.AddError($"The size must be like {WindowSize.Usual}, and at least {WindowSize.Smallest}.");
            return window;
        };
    }
}
