using System.Diagnostics.CodeAnalysis;
using Karvelon.Data.Tables;

namespace Karvelon.Data.Tests;

/// <summary>A machine that the game is installed on: a store, a clock that tests wind, and dice that they can load.</summary>
internal sealed class Device : TimeProvider
{
    public static readonly GameTables Shipped = GameTables.Load(Path.Combine(AppContext.BaseDirectory, "content", "tables"));

    private readonly GameTables tables;

    public Device(GameTables? tables = null, int seed = 1)
    {
        this.tables = tables ?? Shipped;
        Dice = new(seed);
        Launch();
    }

    public DateTime Now { get; set; } = new(2031, 3, 4, 10, 0, 0);
    public MemoryStore Store { get; } = new();
    public LoadedDice Dice { get; }
    public DataController Data { get; private set; }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);

    [MemberNotNull(nameof(Data))]
    public DataController Launch() => Data = new(tables, Store, this, Dice);

    /// <summary>Saves, and returns what reached the disk.</summary>
    public Dictionary<string, string> Save()
    {
        Data.SaveData();
        return Store.Disk;
    }

    /// <summary>Seeded dice whose next percent rolls can be dictated, or whose every draw can be pinned to its lowest or highest value.</summary>
    internal sealed class LoadedDice(int seed) : Random(seed)
    {
        public Queue<int> Percents { get; set; } = [];

        /// <summary>Below 0 every draw is its lowest value, above 0 its highest.</summary>
        public int Lean { get; set; }

        public override int Next(int maxValue) =>
            Lean != 0 ? (Lean < 0 ? 0 : maxValue - 1) : maxValue == 100 && Percents.TryDequeue(out var roll) ? roll : base.Next(maxValue);

        public override int Next(int minValue, int maxValue) => Lean != 0 ? (Lean < 0 ? minValue : maxValue - 1) : base.Next(minValue, maxValue);
    }
}
