/*
 * Guards the layering of the game's namespaces: each may depend on those listed before it, but not
 * on later ones or on KarvelonGame.
 */
using NetArchTest.Rules;

namespace Karvelon.Game.Tests;

public sealed class FolderOrderTests
{
    /// <summary>
    /// The order is the rule itself, so a new folder belongs after everything it uses.
    /// </summary>
    private static readonly string[] Order =
        [.. new[] { "Services", "Ui", "Combat", "Battle", "Equipment", "Rewards", "Menu" }.Select(folder => $"Karvelon.Game.{folder}")];

    [Fact]
    public void A_folder_uses_only_those_before_it() => Assert.Empty(Order[..^1].SelectMany((folder, index) =>
        Types.InAssembly(typeof(KarvelonGame).Assembly)
            .That().ResideInNamespace(folder)
            .ShouldNot().HaveDependencyOnAny([.. Order[(index + 1)..], typeof(KarvelonGame).FullName!])
            .GetResult().FailingTypeNames ?? []));
}
