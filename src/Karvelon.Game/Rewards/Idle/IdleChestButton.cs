using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Idle;

/// <summary>The idle chest on the menu's floor, which opens its pop-up.</summary>
public sealed class IdleChestButton : SoundForButtom
{
    private const string Term = "Idle rewards";

    public IdleChestButton() : base(Term)
    {
        (Size, Clicked) = (new Vector2(160, 140), BtnClickChest);
        Add(new IdleChest(zoom: 0.5f) { Margin = new(Bottom: 16) });
        Add(new Label(Styles.Overlay, Term) { Anchor = Anchor.Bottom });
    }

    private void BtnClickChest() => this.Hub.PopUp<AfkRewardPopUp>().OpenMe();
}
