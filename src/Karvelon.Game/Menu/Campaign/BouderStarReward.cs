/*
 * Draws one row of the star rewards from a MapStars, by its index there. What the claim button
 * does is left to the owner, who calls ActiveMe again after a claim.
 */
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Campaign;

/// <summary>One star reward: the stars it takes, what it gives, and its claim button.</summary>
internal sealed class BouderStarReward : Row
{
    private readonly int index;
    private readonly IconLabel numberText = new(Icons.Star, Styles.Heading, 32) { Width = 92 };
    private readonly Label desText = new(Styles.Body) { Width = Length.Fill, Align = Anchor.Left, Wraps = true };
    private readonly UIBouder reward = new(72);

    public BouderStarReward(int index) : base($"Reward{index}")
    {
        this.index = index;
        (Height, Padding, Gap) = (88, new Edges(18, 0), 16);
        With = [numberText, desText, reward, Claim];
    }

    public TextButton Claim { get; } = new("Claim", ButtonLook.Primary) { Width = 150 };

    /// <summary>
    /// A row has three looks: claimed, with a tick and "Claimed"; claimable, with a lit card and a
    /// live button; and out of reach, with a plain card and a dead "Claim".
    /// </summary>
    public void ActiveMe(MapStars stars)
    {
        numberText.Label.Text = $"X{stars.Thresholds[index]}";
        desText.SetTerm("starrewardtask", stars.Thresholds[index]);
        reward.Show(stars.RewardOf(index)).IsTicked = stars.IsClaimed(index);
        (Claim.Interactable, Claim.Caption.Term) = (stars.CanClaim(index), stars.IsClaimed(index) ? "Claimed" : "Claim");
        Skin = stars.CanClaim(index) ? Skins.CardLit : Skins.Card;
    }
}
