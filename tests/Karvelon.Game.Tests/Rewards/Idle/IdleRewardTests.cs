/*
 * Follows the idle reward from the time spent away, through the chest on the home screen and its
 * pop-up, to the wallet and the pop-ups after a claim. ComeBackAfter restarts the game with time
 * gone by, Open shows the pop-up, and the tests then compare the saved player with what the screen
 * shows. A claim must be finished with its OK before any level-up panel may appear.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Game.Rewards.Idle;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Rewards.Idle;

public sealed class IdleRewardTests : IDisposable
{
    private const string Chest = "Home/Idle rewards";
    private const string Claim = "AfkRewardPopUp/Claim";

    private readonly Playtest play = new Playtest().StartInMenu();

    private Player Player => play.Data.player;

    private string? ChestClip =>
        play.Find<IdleChestButton>(Chest).OfType<IdleChest>().Single().World.Children[0].Get<Skeleton>().Clip?.Name;

    /// <summary>
    /// The cells of the reward pop-up in granted order: after a claim these are gold, account
    /// experience and hero experience, and the drawn extras begin at index 3.
    /// </summary>
    private IReadOnlyList<BouderPopUpReward> Granted => play.Menu.PopUp<PopupShowReward>().bouderPopUpReward;

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_night_away_pays_eight_hours_once_and_the_chest_starts_again()
    {
        ComeBackAfter(TimeSpan.FromHours(11));
        // Eleven hours away count as eight, so the pay is 28,800 seconds times the rate. It is
        // worked out before the claim, because the claim raises the account level.
        var (gold, level, pay) = (play.Data.Wallet.GetGold(), Player.currentLevel, 28800.0 * play.Data.AccountLevel.GoldAfk);
        Assert.Equal("chest4", ChestClip);

        Open();
        Assert.True(play.Shows("08 : 00 : 00"));
        var drawn = Player.itemRewardAfk.Select(Reward.OfIdle).ToList();
        Assert.NotEmpty(drawn);

        // What was drawn is kept through a closed pop-up and a closed game.
        play.Tap(Key.Escape);
        ComeBackAfter(TimeSpan.FromHours(1));
        Open();
        play.Click(Claim);

        string[] icons = [Icons.Gold, Icons.AccountExp, Icons.HeroExp, .. drawn.Select(Icons.Of)];
        Assert.Equal(icons, Granted.Select(cell => cell.iconItem.Sprite));
        Assert.Equal(DataParam.RoundNumber(pay, 1), Granted[0].Amount.Text);
        Assert.True(Player.currentLevel > level);

        // The gold must have risen by one pay only, and the timer must hold just the 30 seconds
        // since the claim, with two to spare for the frames played.
        ComeBackAfter(TimeSpan.FromSeconds(30));
        Assert.Equal(gold + pay, play.Data.Wallet.GetGold(), tolerance: 1);
        Assert.InRange(Player.timeAfkCalculate1, 30, 32);
        Assert.Equal("chest1", ChestClip);
        Assert.Empty(Player.itemRewardAfk);
    }

    [Fact]
    public void The_levels_that_a_claim_brings_are_shown_after_its_rewards_and_only_once()
    {
        ComeBackAfter(TimeSpan.FromHours(8));
        Open();
        play.ClickThrough(Claim);
        Assert.False(IsShown("LevelUserUpPanel"));

        play.Click("PopupShowReward/OK");
        foreach (var levelUp in new[] { "LevelUserUpPanel", "LevelHeroUpPanel" })
        {
            Assert.True(IsShown(levelUp));
            play.Advance(2);
            play.Tap(Key.Escape);
        }

        // Hardly any time has passed since the first claim, so this one brings no new level, and a
        // panel seen now would be the old one repeated.
        Open();
        play.ClickThrough(Claim, "PopupShowReward/OK");
        Assert.True(play.CanClick(Chest) && !IsShown("LevelUserUpPanel") && !IsShown("LevelHeroUpPanel"));
    }

    [Fact]
    public void A_video_doubles_the_amounts_but_not_the_extras()
    {
        ComeBackAfter(TimeSpan.FromHours(8));
        Open();
        // The drawn extras are replaced by a single known one, so that the fourth cell must read 7
        // and not 14 after the doubling.
        Player.itemRewardAfk = [new() { type = ListItemRewardInfo.IdleDiamond, indexInData = 7 }];
        var (gold, pay) = (play.Data.Wallet.GetGold(), Player.goldAfk);

        play.Click("AfkRewardPopUp/Claim double");
        // Nothing is paid when the button is pressed; the gold arrives only after the video has
        // run out.
        Assert.Equal(gold, play.Data.Wallet.GetGold());
        play.Advance(3.5f);

        Assert.Equal(gold + 2 * pay, play.Data.Wallet.GetGold(), tolerance: 1);
        Assert.Equal("7", Granted[3].Amount.Text);
        Assert.Contains(play.Events, sent => sent.ToString().Contains("video_x2_afk_popup"));
    }

    [Fact]
    public void The_amounts_grow_while_the_pop_up_is_open()
    {
        Open();
        // Only the clock moves, followed by a single frame, so the amounts must come from the
        // clock and not from a count of frames.
        play.Clock.Advance(TimeSpan.FromMinutes(10));
        play.Step();

        Assert.True(play.Shows("00 : 10 : 00"));
        // The gold must have a fraction here, or comparing it with its rounded text would prove
        // little.
        Assert.NotEqual(Math.Round(Player.goldAfk), Player.goldAfk);
        Assert.Equal(DataParam.RoundNumber(Player.goldAfk, 0), play.Find<UIBouder>("AfkRewardPopUp/Cell0").Amount.Text);
    }

    [Fact]
    public void The_next_reward_after_a_claim_is_listed_in_its_own_order()
    {
        ComeBackAfter(TimeSpan.FromHours(8));
        Open();
        play.Click(Claim);

        // Gold comes last here but first in a claim, so cells that kept the claim's order would be
        // noticed. Sorting by screen position checks what the player sees, not the order of the
        // list.
        Reward[] next = [Reward.Souls(1), Reward.Diamonds(2), Reward.Stamina(3), Reward.Gold(4)];
        play.Menu.ShowPopUpReward(next);
        play.Advance(1);

        Assert.Equal(next.Select(Icons.Of), Granted.OrderBy(cell => cell.ScreenRect.X).Select(cell => cell.iconItem.Sprite));
    }

    [Theory]
    [InlineData(0, "chest1", "chest2")]
    [InlineData(1, "chest2", "chest3")]
    [InlineData(4, "chest3", "chest4")]
    public void The_chest_fills_at_its_thresholds(int row, string before, string after)
    {
        // The clock stops one second short of the row's time, and the second played afterwards
        // reaches it. Row 4, for example, must still show chest3 before and chest4 after.
        play.Clock.Advance(TimeSpan.FromSeconds(play.Data.Tables.afkRewardData[0].dataAfkReward[row].Time - 1));
        play.Step();
        Assert.Equal(before, ChestClip);

        play.Advance(1);
        Assert.Equal(after, ChestClip);
    }

    private bool IsShown(string popUp) => play.Stage.Ui.Find(popUp) is not null;

    private void Open()
    {
        play.Click(Chest);
        play.Advance(0.4f);
    }

    private void ComeBackAfter(TimeSpan away)
    {
        // Restart alone does not lead back to the menu, so the chest can be clicked only after the
        // second call.
        play.Restart(away);
        play.StartInMenu();
    }
}
