using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Engine.Animation.Rigs;
using Karvelon.Game.Services;
using Karvelon.Game.Services.Sound;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Chests;

/// <summary>A reward's card. It is dealt face down; a rare one trembles in its colour before it turns, and keeps a halo after.</summary>
public sealed class BouderInfoRewardChest : Widget
{
    private const string FaceDownSkin = "back", Suspense = "tremble";

    private readonly RewardCardLayout view;
    private readonly Skeleton anim = new("chests/card") { Unscaled = true };
    private Prestige prestige;
    private string skin = FaceDownSkin;

    public BouderInfoRewardChest(int index) : base($"Card{index}")
    {
        (this.index, Anchor, Size) = (index, Anchor.Centre, RewardCardLayout.CardSize);
        view = Add(new RewardCardLayout(anim));
        anim.Drive("card", view.Face.Follow);
        anim.Fired += OnEventOpen;
        anim.Completed += TurnAfterSuspense;
    }

    /// <summary>Its place in the deal.</summary>
    public int index { get; }

    /// <summary>Its light, for the layout to put behind all the cards.</summary>
    public Widget Aura => view.Aura;

    /// <summary>Goes where the deal's bone does.</summary>
    public void MoveTo(BonePose pose)
    {
        this.Follow(pose);
        Aura.Follow(pose);
    }

    /// <summary>Lays it face down, with a reward on the hidden side.</summary>
    public void DisableMyItem(Reward reward)
    {
        var look = RewardLook.Of(reward, this.Data);
        (prestige, skin) = (new Prestige(this.Data.Rewards.RarityOf(reward)), look.Rarity.ToString());
        view.Cell.Show(look);
        view.Title.Term = reward.Kind == RewardKind.Soul ? "Soul" : this.Data.Tables.Items(reward.ItemType)[reward.Row].Name;
        view.Tier.Term = prestige.Rarity is { } rarity ? DataParam.nameColor[(int)rarity] : "";
        view.Tier.Color = view.Halo.Color = view.Crest.Tint = prestige.Color;
        (view.Face.Active, view.Halo.Active, view.Crest.Active) = (false, false, prestige.IsGrand);
        view.Light.Prepare(prestige);
        anim.Skin = FaceDownSkin;
        anim.Play("idle", loop: false);
    }

    /// <summary>Turns it over.</summary>
    public void ActiveMyItem()
    {
        anim.Play(prestige.IsRare ? Suspense : "the", loop: false);
        if (prestige.IsRare)
            view.Light.Play("omen");
    }

    private void TurnAfterSuspense(Clip ended)
    {
        if (ended.Name == Suspense)
            anim.Play("the", loop: false);
    }

    private void OnEventOpen(ClipEvent call)
    {
        if (call.Name != "effect")
            return;

        (anim.Skin, view.Face.Active, view.Halo.Active) = (skin, true, prestige.IsRare);
        if (prestige.IsRare)
            view.Light.Burst(prestige.IsGrand ? "triumph" : "fanfare");
        this.Sound.PlayCard(prestige.IsGrand ? CardSound.GrandCard : prestige.IsRare ? CardSound.RareCard : CardSound.PlainCard);
    }
}
