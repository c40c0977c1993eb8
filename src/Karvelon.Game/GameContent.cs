using Karvelon.Data.Tables;

namespace Karvelon.Game;

/// <summary>All that the game reads from its content folder. It never changes, so games can share it.</summary>
public sealed class GameContent(Assets assets)
{
    public Assets Assets => assets;

    public GameTables Tables { get; } = GameTables.Load(Path.Combine(assets.Root, "tables"));
}
