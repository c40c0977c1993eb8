using Karvelon.Data.Profile;
using Karvelon.Game.Services;

namespace Karvelon.Game.Rewards.Idle;

/// <summary>The picture of the idle chest, as full as the profile says.</summary>
public sealed class IdleChest : WorldView
{
    private readonly Skeleton chest = new("menu/idle-chest") { Unscaled = true };
    private string? shown;

    public IdleChest(float zoom)
    {
        (Zoom, Origin) = (zoom, Anchor.Bottom);
        World.Add(new Node("Chest") { chest });
    }

    protected override void LateUpdate()
    {
        if (shown != this.Data.player.currentAnimChest)
            PlayChestAnim(this.Data.player.currentAnimChest);
    }

    // A restored backup can name anything.
    private void PlayChestAnim(string name)
    {
        shown = name;
        chest.Play(chest.Rig.Clips.FirstOrDefault(clip => clip.Name == name) ?? chest.Rig.Clip(Player.EmptyChest));
    }
}
