using Karvelon.Data;
using Karvelon.Data.Rules;

namespace Karvelon.Game.Ui;

/// <summary>
/// How a reward is shown, wherever it is: its icon, the rarity of its frame, and its amount (none for a single piece of gear).
/// </summary>
public readonly record struct RewardLook(string Icon, COLORITEM Rarity, Phrase Amount)
{
    public static RewardLook Of(Reward reward, DataController data)
    {
        var rarity = data.Rewards.RarityOf(reward) ?? (reward.Kind == RewardKind.Gold ? COLORITEM.Legend : COLORITEM.Rare);
        var single = reward.Kind == RewardKind.RuneSupport || (reward.Kind == RewardKind.Item && !reward.ItemType.IsStacked());
        return new RewardLook(Icons.Of(reward), rarity, single && reward.Amount == 1 ? "" : Figures.Amount(reward.Amount));
    }
}
