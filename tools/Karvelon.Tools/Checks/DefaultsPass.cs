using Karvelon.Data.Storage;
using Karvelon.Game;

namespace Karvelon.Tools.Checks;

/// <summary>A first launch's profile keeps the rules that the game holds every stored profile to.</summary>
internal sealed class DefaultsPass : ICheckPass
{
    public IEnumerable<string> Problems(GameContent content) => DefaultsCheck.Problems(content.Tables);
}
