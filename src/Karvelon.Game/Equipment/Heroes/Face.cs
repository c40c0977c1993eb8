using Karvelon.Data;

namespace Karvelon.Game.Equipment.Heroes;

/// <summary>
/// All that the information box says and offers about one thing. The box is drawn from a whole face each time, so nothing of the
/// last one is left showing, and its buttons act on what is shown.
/// </summary>
internal sealed record Face(string Icon, Phrase Name, Phrase Description)
{
    /// <summary>The icon's frame; null for a slot, whose icon is only a sign in a well.</summary>
    public COLORITEM? Frame { get; init; }
    public int? Level { get; init; }
    public Phrase? Figures { get; init; }
    public Phrase? Cooldown { get; init; }

    /// <summary>What the player must do next: reach a level, choose a slot.</summary>
    public Phrase? Hint { get; init; }

    public Offer? Upgrade { get; init; }
    public Offer? Unlock { get; init; }
    public Action? Equip { get; init; }
    public Action? UnEquip { get; init; }
    public Action? Cancel { get; init; }

    /// <summary>Something to pay for.</summary>
    public sealed record Offer(int Price, Action Take);
}
