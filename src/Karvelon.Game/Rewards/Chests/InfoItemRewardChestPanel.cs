/*
 * Presents the rewards of an opening that has already been paid for. OpenMe fills as many cards as
 * there are rewards and plays the deal; EventEndAnim1 then turns the cards, and EventEndAnim2
 * brings up the buttons. Opening again goes back through ChestPanel, so payment and reporting stay
 * there.
 */
using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Chests;

/// <summary>Deals an opening's rewards as cards, turns them over, and then offers the same again.</summary>
public sealed class InfoItemRewardChestPanel : PropertiesForPopUp
{
    private const float TurnStagger = 0.05f;

    private readonly RevealLayout view;
    private readonly Skeleton anim;
    private ChestOpening opening;

    public InfoItemRewardChestPanel()
    {
        view = Add(new RevealLayout { Close = { Clicked = CloseMe }, Again = { Chosen = BtnOpenAgain } });
        anim = Add(new Skeleton("chests/reveal") { Handlers = this, Unscaled = true });
        // Binds each card to the rig's part of the same number, card0 to card9, so the clip can
        // move it.
        foreach (var card in view.Cards)
            anim.Drive($"card{card.index}", card.MoveTo);
    }

    public void OpenMe(ChestOpening shown, IReadOnlyList<Reward> rewards)
    {
        (opening, view.allBtn.Active) = (shown, false);
        Show();
        foreach (var card in view.Cards)
        {
            // With one reward only card 0 stays, and the other nine are hidden. The aura is
            // switched separately because it is not the card's child.
            card.Active = card.Aura.Active = card.index < rewards.Count;
            if (card.Active)
                card.DisableMyItem(rewards[card.index]);
        }
        anim.Play(opening.IsTenfold ? "10" : "1");
    }

    public override void CloseMe()
    {
        base.CloseMe();
        this.Hub.PopUp<AnimChestOpenPanel>().CloseMe();
    }

    /// <summary>The cards are down.</summary>
    public void EventEndAnim1()
    {
        // Card 0 turns at once and card 9 after 9 * 0.05 = 0.45 seconds.
        foreach (var card in view.Cards.Where(card => card.Active))
            card.After(card.index * TurnStagger, card.ActiveMyItem);
    }

    /// <summary>The cards have had time to turn.</summary>
    public void EventEndAnim2()
    {
        // The offer and the balances are refreshed before the buttons appear, as the opening has
        // changed what is held.
        CheckDisplayBtn();
        view.allBtn.Active = true;
    }

    public void CheckDisplayBtn()
    {
        view.Again.Offer(opening.Chest, opening.IsTenfold);
        view.KeysHeld.Icon.Sprite = OpenButton.KeyIcon(opening.Chest.Grade);
        view.KeysHeld.Label.SetNumber(this.Data.Chests.Keys(opening.Chest.Grade).Level);
        view.DiamondsHeld.Label.SetNumber(this.Data.Wallet.GetDiamond());
    }

    private void BtnOpenAgain(ChestOpening again)
    {
        // Must precede BtnOpen: CloseMe also closes AnimChestOpenPanel, which a successful opening
        // shows anew.
        CloseMe();
        this.Hub.Panel<ChestPanel>().BtnOpen(again);
    }
}
