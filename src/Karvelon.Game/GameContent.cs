using Karvelon.Data;
using Karvelon.Data.Tables;
using Karvelon.Engine.Animation.Rigs;
using Karvelon.Game.Battle.Maps;
using Karvelon.Game.Services.Sound;
using Karvelon.Game.Ui.Places;

namespace Karvelon.Game;

/// <summary>All that the game reads from its content folder. It never changes, so games can share it.</summary>
public sealed class GameContent
{
    private const string ShippedList = "shipped-content.txt";

    /// <exception cref="ContentException">A file that shipped is missing.</exception>
    /// <exception cref="TableException">A table breaks a rule.</exception>
    public GameContent(Assets assets)
    {
        Assets = assets;
        RequireShipped(assets);
        Tables = GameTables.Load(Path.Combine(assets.Root, "tables"));
    }

    /// <summary>Every file that the content folder held when the game was built, by its path under the folder.</summary>
    public static IReadOnlyList<string> Shipped { get; } = ReadShipped();

    /// <summary>Every sound that the game may ask for by name.</summary>
    public static IEnumerable<string> SoundNames =>
    [
        SoundController.Music, MusicControlGameplay.Music,
        .. Enum.GetNames<soundGame>(), .. Enum.GetNames<ClickSound>(), .. Enum.GetNames<CardSound>(), .. Enum.GetNames<BattleSound>(),
    ];

    public Assets Assets { get; }

    public GameTables Tables { get; }

    /// <summary>
    /// Reads every picture, rig, sound, map and text that the game may ask for, so that a broken file stops the start rather than a
    /// screen later, and the screens find them read. It takes seconds, so it is for a thread of its own. The heroes go first, for the
    /// title shows them.
    /// </summary>
    /// <exception cref="ContentException">The first file that is wrong; the message names it as the content check does.</exception>
    public static void Verify(Assets assets)
    {
        RequireShipped(assets);
        foreach (var name in Rig.List(assets).OrderByDescending(name => name.StartsWith("heroes/", StringComparison.Ordinal)))
            Rig.Load(assets, name);
        foreach (var name in assets.List("art", ".svg"))
            assets.Sheet(name);
        var sounds = assets.Sounds;
        foreach (var name in SoundNames)
            _ = sounds[name];
        foreach (var level in LevelId.All)
            LevelLayout.Of(assets, level);
        foreach (var place in Enum.GetValues<Place>())
            PlaceDescription.Of(assets, place);
        var texts = new Localization(assets);
        foreach (var language in Localization.Languages)
            texts.Texts(language);
    }

    private static void RequireShipped(Assets assets)
    {
        if (Shipped.FirstOrDefault(file => !File.Exists(Path.Combine(assets.Root, file))) is { } missing)
            throw new ContentException(missing, "there is no such file");
    }

    private static string[] ReadShipped()
    {
        using var list = typeof(GameContent).Assembly.GetManifestResourceStream(ShippedList)
            ?? throw new InvalidOperationException($"The build left out {ShippedList}.");
        return [.. new StreamReader(list).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(path => path.Replace('\\', '/'))];
    }
}
