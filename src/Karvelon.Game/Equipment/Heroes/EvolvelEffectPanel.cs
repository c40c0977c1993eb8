using Karvelon.Data.Tables;
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Heroes;

/// <summary>
/// Celebrates an evolution: light gathers round the hero and breaks, the new star lands, and the stats rise one by one.
/// It changes nothing; its public events are those of its timeline.
/// </summary>
public sealed class EvolvelEffectPanel : PropertiesForPopUp
{
    private const string Gathering = "animation", Burning = "duy_tri", FirstStage = "EvolvePanel";

    private readonly EvolutionLayout view;
    private readonly Animator anim;
    private string nameEvolAnim = "";

    public EvolvelEffectPanel()
    {
        view = Add(new EvolutionLayout { btnClose = { Clicked = CloseMe } });
        var timeline = new Skeleton("menu/evolution-timeline") { Handlers = this, Unscaled = true };
        anim = new Animator(timeline);
        view.Follow(timeline, anim);
        view.Altar.parentEffect.Fired += _ => OnEventffect();
    }

    /// <param name="animEvolve">The timeline's state for the star that was won.</param>
    public void OpenMe(int hero, EvolveDataReadJson before, EvolveDataReadJson after, string animEvolve)
    {
        var (kind, saved) = (HeroKind.All[hero], this.Data.saveHero[hero]);
        nameEvolAnim = animEvolve;
        (view.icon.Sprite, view.icon.Active, view.btnClose.Active) = (kind.PortraitOf(saved), false, false);
        view.Stats.Show(before, after);
        Show();
        view.Altar.Gather(hero, kind.SkinOf(saved));
        view.Altar.parentEffect.Play(Gathering);
        anim.Play(FirstStage);
    }

    /// <summary>The new star, counted from 0, has landed.</summary>
    public void EventStar(int star)
    {
        view.StarBursts[star].Play();
        view.Altar.Shower();
    }

    public void EventEffect0() => view.LineBursts[0].Play();

    public void EventEffect1() => view.LineBursts[1].Play();

    public void EventEffect2() => view.LineBursts[2].Play();

    public void EventEffect3() => view.LineBursts[3].Play();

    public void EventEffect4() => view.LineBursts[4].Play();

    public void EventShowBtnClose() => view.btnClose.Active = true;

    private void OnEventffect()
    {
        view.icon.Active = true;
        view.Altar.parentEffect.Play(Burning);
        view.Altar.Break();
        anim.Play(nameEvolAnim);
    }
}
