/*
 * Runs the chest's opening from the drop to the cards. OpenMe stores the opening and its best
 * reward, colours the lights and plays the drop; EventEndOpen starts the opening clip, whose
 * events are then counted. The first sets off the burst, and the second sends the chest away and
 * has the chest panel show the rewards.
 */
using Karvelon.Data;
using Karvelon.Engine.Animation.Rigs;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Chests;

/// <summary>The chest drops in, strains and bursts, its light the colour of the best thing inside. Then the cards take over.</summary>
public sealed class AnimChestOpenPanel : PropertiesForPopUp
{
    private const string OpeningClip = "mo";
    private const int BurstEvent = 1, RevealEvent = 2;

    private readonly ChestOpeningLayout view;
    private readonly Skeleton anim;
    private ChestOpening opening;
    private Prestige best;
    private int countEvent;

    public AnimChestOpenPanel()
    {
        view = Add(new ChestOpeningLayout());
        view.Figure.Fired += OnEventOpenChest;
        // The rig moves the stand, rays and flash through its bones, and finds its handlers on
        // this object.
        anim = Add(new Skeleton("chests/opening") { Handlers = this, Unscaled = true });
        anim.Drive("chest", view.Stand.Follow);
        anim.Drive("rays", view.Rays.Follow);
        anim.Drive("flash", view.Flash.Follow);
    }

    /// <summary>
    /// The count goes back to zero here. Left at 2 from the last chest, it would match neither step
    /// and the cards would not come.
    /// </summary>
    public void OpenMe(ChestOpening shown, Prestige bestReward)
    {
        (opening, best, countEvent) = (shown, bestReward, 0);
        Show();
        (view.Shine.Color, view.Flash.Tint) = (best.Color, Color.Lerp(best.Color, Color.White, 0.3f));
        view.Light.Prepare(best);
        PlayAnim(opening.Chest);
        anim.Play("drop");
    }

    public void PlayAnim(ChestId chest) => view.Figure.Show(chest).Play("idle", loop: false);

    public void EventEndOpen()
    {
        view.Figure.Chest.Play(OpeningClip, loop: false);
        view.Light.Play("leak");
    }

    private void OnEventOpenChest(ClipEvent _)
    {
        // Events from any other clip, such as "idle", must not count, or the burst would come too
        // early.
        if (view.Figure.Chest.Clip?.Name != OpeningClip)
            return;

        countEvent++;
        if (countEvent == BurstEvent)
        {
            view.Light.Burst(best.IsRare ? "eruption" : "burst");
            anim.Play(best.IsRare ? "quake" : "jolt");
        }
        else if (countEvent == RevealEvent)
        {
            // A tenfold opening plays "leave" and a single one "sink". Later events of the clip
            // match neither number and do nothing.
            anim.Play(opening.IsTenfold ? "leave" : "sink", fade: 0.1f);
            this.Hub.Panel<ChestPanel>().ShowInfoRewardChest();
        }
    }
}
