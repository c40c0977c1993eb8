namespace Karvelon.Data.Rules;

/// <summary>The one way a reward reaches the profile. Nothing is refused: a grant may overfill the inventory.</summary>
public sealed class Rewards(DataController data)
{
    /// <summary>Grants each reward in turn, and hands the list back for a screen to show.</summary>
    public IReadOnlyList<Reward> Grant(params IReadOnlyList<Reward> rewards)
    {
        foreach (var reward in rewards)
            GrantOne(reward);
        return rewards;
    }

    /// <summary>The rarity of an item or a rune support; a currency has none.</summary>
    public COLORITEM? RarityOf(Reward reward) => reward.Kind switch
    {
        RewardKind.Item => data.Tables.Items(reward.ItemType)[reward.Row].Color,
        RewardKind.RuneSupport => data.Tables.runeSupportData.dataRune[reward.Row].Color,
        _ => null,
    };

    private void GrantOne(Reward reward)
    {
        var count = (int)reward.Amount;
        switch (reward.Kind)
        {
            case RewardKind.Gold:
                data.Wallet.AddGold(reward.Amount);
                break;
            case RewardKind.Diamond:
                data.Wallet.AddDiamond(reward.Amount);
                break;
            case RewardKind.Stamina:
                data.Wallet.AddStamina(count);
                break;
            case RewardKind.Soul:
                data.Wallet.AddSoul(count);
                break;
            case RewardKind.HeroExp:
                data.Levels.AddExpForAllHero(reward.Amount);
                break;
            case RewardKind.AccountExp:
                data.Levels.AddExpPlayer(reward.Amount);
                break;
            case RewardKind.RuneSupport:
                data.Items.CreateRuneSupport(reward.Row);
                break;
            case RewardKind.Item when reward.ItemType.IsStacked():
                data.Items.CreateItem(reward.ItemType, count, reward.Row);
                break;
            case RewardKind.Item:
                for (var i = 0; i < count; i++)
                    data.Items.CreateItem(reward.ItemType, 0, reward.Row);
                break;
        }
    }
}
