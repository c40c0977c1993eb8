using Karvelon.Data;
using Karvelon.Game.Battle;
using Karvelon.Game.Battle.Tutorial;
using Karvelon.Game.Combat;
using Karvelon.Game.Combat.Controls;
using Karvelon.Game.Combat.Enemies;
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Combat.Heroes.Melee;

namespace Karvelon.Tools.Play;

/// <summary>
/// Plays a battle as a decent player would, through the keyboard alone: it obeys hints, walks on, closes in, chains blows and skills,
/// jumps at what flies, dodges what it sees coming, and swaps heroes. Its <see cref="Tactics"/> say how well.
/// </summary>
public sealed class Fighter(Playtest playtest, Tactics? tactics = null)
{
    private const float ReadingSeconds = 0.5f;
    private const float BladeReach = 1.5f, GunReach = 7, SkillReach = 3, DashLength = 11;

    /// <summary>What hangs higher than this is out of reach from the ground.</summary>
    private const float Overhead = 2.2f;

    /// <summary>Below this share of its health a hero dodges every blow, and makes way for the other.</summary>
    private const float Hurt = 0.5f;

    private static readonly HeroInput[] SkillsByStrength =
        [.. Enum.GetValues<HeroInput>().Where(button => button >= HeroInput.Skill1).Reverse()];

    private readonly Tactics tactics = tactics ?? Tactics.Deft;
    private readonly Fingers fingers = new(playtest.Stage.Input);
    private readonly Lookout lookout = new(playtest);
    private double nextSkillTime;

    private Herocontroller Hero => playtest.Hero;

    private bool IsOn => playtest.Battle is { Outcome: Outcome.Undecided, lockEnemy: false };

    private SkillManager Buttons => playtest.Battle.Hud.Controls.Skills;

    private BattleCounters Counters => playtest.Battle.Counters;

    /// <summary>Fights until the battle is decided or the whole party is down, and fails if that takes too long.</summary>
    public Outcome Fight(float seconds = 300)
    {
        Spar(seconds);
        return IsOn ? throw new PlaytestException($"The battle did not end in {seconds} s: {Situation()}") : playtest.Battle.Outcome;
    }

    /// <summary>Fights for so many seconds at the most, and leaves the battle as it then stands.</summary>
    public void Spar(float seconds)
    {
        var deadline = playtest.Stage.Time.RealNow + seconds;
        while (IsOn && playtest.Stage.Time.RealNow <= deadline)
        {
            Act();
            playtest.Advance(tactics.ThinkSeconds);
        }

        fingers.LetGo();
    }

    private static float Health(Herocontroller hero) => hero.currenHp_hero / hero.Stats.hp_Hero;

    private void Act()
    {
        lookout.Watch();
        if (playtest.Scene.Ui.OfType<HintMask>().Single().Hint is { } hint)
            Obey(hint);
        else if (!playtest.Map.isLockWave && HasDrills())
            Drill();
        else if (lookout.Foes.MinBy(Effort) is { } foe)
            Engage(foe);
        else
            Travel();
    }

    private void Obey(Hint hint)
    {
        fingers.LetGo();
        if (playtest.Stage.Time.Scale == 0)
            playtest.Advance(ReadingSeconds);
        else if (Hero.isJump)
            return;

        if (hint.Button() is { } button)
            Press(button);
        else
            fingers.Steer(1);
    }

    /// <summary>A strong party would win before it had used enough skills or swaps for a star, so it uses them on the road.</summary>
    private bool HasDrills() =>
        tactics.Wants(StarQuest.SkillsUsed, Counters.numberUseSkill) || tactics.Wants(StarQuest.HeroSwaps, Counters.numberSwaphero);

    private void Drill()
    {
        fingers.LetGo();
        if (ReadySkill() is { } skill)
            Press(skill);
        else if (CanSwap())
            fingers.Tap(Key.Q);
    }

    /// <summary>Hurries on between waves, and waits between turns.</summary>
    private void Travel()
    {
        fingers.Hold(Key.J, false);
        fingers.Steer(playtest.Map.isLockWave ? 0 : 1);
        if (!playtest.Map.isLockWave && Hero.Facing > 0 && playtest.TutorialStep == TutorialStep.Done && IsReady(HeroInput.Dash))
            Press(HeroInput.Dash);
    }

    private void Engage(Foe foe)
    {
        if (Dodge() || Swap(foe))
            return;

        var (box, side) = (foe.Figure.boxHit.Bounds, SideOf(foe));
        var inReach = Gap(foe) <= (Hero is Hero1 ? BladeReach : GunReach);
        var isOverhead = box.Y > Hero.Y + (Hero is Hero1 ? Overhead : Hero.Centre.Y - Hero.Y);
        fingers.Steer(inReach && Hero.Facing == side ? 0 : side);
        var savesKills = tactics.Wants(StarQuest.SkillKills, Counters.enemyDieSkill);
        fingers.Hold(Key.J, inReach && !savesKills && !(isOverhead && foe.Get<Body>().GravityScale == 0));
        if (Hero.Facing != side)
            return;

        if (inReach && isOverhead && !Hero.isJump && foe.Get<Body>().GravityScale == 0)
            Press(HeroInput.Jump);
        else if (!isOverhead && (inReach || Gap(foe) <= SkillReach) && ReadySkill() is { } skill)
            Press(skill);
        else if ((Gap(foe) > DashLength || tactics.Wants(StarQuest.FlashesUsed, Counters.numberUseFlash)) && IsReady(HeroInput.Dash))
            Press(HeroInput.Dash);
    }

    /// <summary>Small fry are traded blows with while health allows, because a dash costs the combo its rhythm.</summary>
    private bool Dodge()
    {
        if (tactics.Caution == Caution.None || Hero.IsImmune || !Hero.IsFree)
            return false;

        var blow = lookout.WindingUp() is { } foe && (tactics.Caution == Caution.Utmost || foe.Scale.Y > 1 || Health(Hero) < Hurt);
        var shot = lookout.Incoming();
        if (!blow && !shot)
            return false;

        HeroInput? escape = shot && !Hero.isJump ? HeroInput.Jump
            : ReadySkill() ?? (IsReady(HeroInput.Dash) ? HeroInput.Dash : null);
        if (escape is not { } button)
            return false;

        fingers.Hold(Key.J, false);
        Press(button);
        return true;
    }

    /// <summary>A swap readies every skill, so it is made once they are spent, unless the other hero is the worse off.</summary>
    private bool Swap(Foe foe)
    {
        if (!CanSwap())
            return false;

        var rested = playtest.Party.lstHero.FirstOrDefault(hero => hero != Hero) is { } other ? Health(other) : 1;
        var wanted = Health(Hero) < Hurt ? rested > Health(Hero) : rested >= Hurt && ReadySkill() is null && Gap(foe) <= GunReach;
        if (!wanted)
            return false;

        fingers.LetGo();
        fingers.Tap(Key.Q);
        return true;
    }

    private bool CanSwap() => playtest.Party is { totalHero: > 1, timeCountdown: 0 } && Hero is { IsFree: true, isJump: false };

    private HeroInput? ReadySkill() =>
        playtest.Stage.Time.RealNow < nextSkillTime ? null : SkillsByStrength.Where(IsReady).Cast<HeroInput?>().FirstOrDefault();

    private bool IsReady(HeroInput button) => Hero.Accepts(button) && Buttons[button] is { SecondsLeft: 0, IsHittable: true };

    private void Press(HeroInput button)
    {
        fingers.Tap(Buttons[button].Keys[0]);
        if (button.Skill() is not null)
            nextSkillTime = playtest.Stage.Time.RealNow + tactics.SkillPause;
    }

    private int SideOf(Foe foe) => Math.Abs(foe.X - Hero.X) < 0.3f ? Hero.Facing : Math.Sign(foe.X - Hero.X);

    /// <summary>From the hero to the near edge of a foe.</summary>
    private float Gap(Foe foe) => Math.Abs(foe.Figure.boxHit.Bounds.Centre.X - Hero.X) - foe.Figure.boxHit.Bounds.Width / 2;

    /// <summary>What is near, ahead and on the ground is dealt with first.</summary>
    private float Effort(Foe foe) => Gap(foe) + foe.Y + (SideOf(foe) == Hero.Facing ? 0 : 1);

    private string Situation() =>
        $"wave {playtest.Map.currentWave + 1}, turn {playtest.Map.currentTurn + 1}, {playtest.Map.allEnemyNormal} to kill, "
        + $"tutorial at {playtest.TutorialStep}, {Hero} in {Hero.Animator.State} at {Hero.Position:0.0}"
        + string.Concat(lookout.Foes.Select(foe => $", {foe} in {foe.Animator.State} at {foe.Position:0.0}"));
}
