using Karvelon.Data.Tables;

namespace Karvelon.Game;

/// <summary>All that the game reads from its content folder. It never changes, so games can share it.</summary>
public sealed class GameContent(string root)
{
    public Assets Assets { get; } = new(root);

    public GameTables Tables { get; } = GameTables.Load(Path.Combine(root, "tables"));
}
