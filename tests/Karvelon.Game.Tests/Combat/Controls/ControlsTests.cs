/*
 * Drives the battle's stick, skill slots and keys through simulated input, then reads the outcome
 * from the hero, the counters and the HUD. Each test starts its own battle with the melee hero
 * through With, and where it needs another state of the save it edits that in the prepare
 * callback. Keys and the pointer stay down from Press to Release, while Advance, Step and the
 * Until methods let the battle react, so a test must move time on between an input and its check.
 */
using Karvelon.Game.Combat.Controls;
using Karvelon.Game.Tests.Combat.Heroes;
using Karvelon.Tools.Play;
using static Karvelon.Game.Tests.Combat.Heroes.Sparring;

namespace Karvelon.Game.Tests.Combat.Controls;

public sealed class ControlsTests
{
    [Fact]
    public void A_skill_cools_down_for_the_time_of_its_level_but_only_once_it_has_been_used()
    {
        using var play = With(Melee, prepare: data => data.saveSkill[0].infoSaveSkill[1].Level = 3);
        // The level set above is itself the index into Count_down, so the expected wait follows
        // the table.
        var seconds = (float)play.Data.Tables.skillData[0].dataSkill[1].Count_down[3];

        // The press of 2 comes while the hero is busy with what K began. It must cast nothing and
        // start no cooldown, so the slot is still clickable afterwards.
        play.Tap(Key.K);
        play.Tap(Key.Digit2);
        Assert.True(play.CanClick("Skill2"));
        play.UntilIdle();

        // This press is the first to count. The next comes 0.2 s too early and must be refused,
        // leaving the count at 1.
        play.Tap(Key.Digit2);
        play.Advance(seconds - 0.2f);
        play.Tap(Key.Digit2);
        Assert.Equal(("0.1", 1), (play.Find<SkillSlot>("Skill2").maskImage.Seconds.Text, play.Counters.numberUseSkill));

        play.Advance(0.2f);
        play.Tap(Key.Digit2);
        Assert.Equal(2, play.Counters.numberUseSkill);
    }

    [Fact]
    public void A_locked_skill_names_its_level_and_takes_no_key()
    {
        // Skills are counted from zero, so index 5 belongs to the key 6.
        using var play = With(Melee, prepare: data => data.saveSkill[0].infoSaveSkill[5].unlock = false);

        play.Tap(Key.Digit6);

        Assert.False(play.Hero.isSkill);
        Assert.True(play.Shows($"LV.{play.Data.Tables.skillData[0].dataSkill[5].Level_unlock}"));
    }

    [Fact]
    public void The_stick_lock_stops_a_finger_on_the_stick_and_the_skills_but_leaves_attack_and_jump()
    {
        using var play = With(Melee);
        var controls = play.Find<BattleControls>("Controls");
        var centre = controls.Joystick.ScreenRect.Centre;
        play.Stage.Input.MovePointer(centre + new Vector2(10, 0));
        play.Stage.Input.PressPointer();
        play.Advance(0.2f);
        Assert.True(play.Hero.Animator.IsIn("run"));

        // The finger is still down and the hero running when the lock comes on. UntilIdle can only
        // succeed if moving that finger further no longer steers him.
        controls.lockSkillControl.Active = true;
        controls.Joystick.SetUpJoystick();
        play.Stage.Input.MovePointer(centre + new Vector2(30, 0));
        play.UntilIdle(0.5f);

        // Names come in the order of controls.Skills. Dash stays clickable too; every other slot
        // must refuse.
        Assert.Equal(["Attack", "Jump", "Dash"], controls.Skills.Select(slot => slot.Name).Where(play.CanClick));
    }

    [Fact]
    public void The_stick_jumps_to_a_touch_but_measures_from_its_place_of_rest()
    {
        using var play = With(Melee);
        var stick = play.Battle.Hud.Controls.Joystick;
        var rest = stick.ScreenRect.Centre;

        // The touch lands 40 right of rest and the finger then slides to 12 right of it. Measured
        // from the touch that would be 28 to the left, but the stick must read full right.
        play.Stage.Input.MovePointer(rest + new Vector2(40, -30));
        play.Stage.Input.PressPointer();
        play.Stage.Input.MovePointer(rest + new Vector2(12, 0));
        play.Step();
        Assert.Equal((Vector2.UnitX, new Vector2(40, 0)), (stick.inputVector, stick.background.Position));

        play.Stage.Input.ReleasePointer();
        play.Step();
        Assert.Equal((Vector2.Zero, Vector2.Zero), (stick.inputVector, stick.background.Position));
    }

    [Theory]
    [InlineData(Key.Q)]
    [InlineData(Key.Digit2)]
    [InlineData(Key.Escape)]
    public void An_attack_key_held_through_a_swap_a_skill_or_a_pause_attacks_until_it_is_let_go(Key interruption)
    {
        using var play = With(Melee);
        // For the swap, J is down beforehand and stays down through it. For the skill and the
        // pause, J goes down only after the interruption has begun.
        if (interruption == Key.Q)
            play.Stage.Input.Press(Key.J);
        play.Tap(interruption);
        play.Stage.Input.Press(Key.J);
        play.Advance(0.5f);
        if (interruption == Key.Escape)
        {
            Assert.False(play.Hero.comboattack);
            play.Tap(Key.Escape);
        }

        // No new press of J is made here, so the attack can only come from the key still being
        // held.
        play.Until(() => play.Hero.isAttack, seconds: 3);
        play.Stage.Input.Release(Key.J);
        play.UntilIdle();
        Assert.False(play.Hero.comboattack);
    }

    [Fact]
    public void The_setting_hides_the_health_numbers()
    {
        using var play = With(Melee);
        Assert.True(play.Shows("1000 / 1000"));

        play.Data.player.displayHpText = false;
        play.Step();

        Assert.False(play.Shows("1000"));
    }
}
