namespace Karvelon.Data.Rules;

/// <summary>How buying a pack went: what it granted, or the notice that says why it was refused and nothing changed.</summary>
public sealed record Purchase(IReadOnlyList<Reward> Rewards, string? Refusal = null)
{
    public static Purchase Refused(string notice) => new([], notice);
}
