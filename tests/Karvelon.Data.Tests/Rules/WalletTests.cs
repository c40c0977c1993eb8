/*
 * Checks the balances kept by Wallet and the return of stamina over time. Time moves only when a
 * test changes the device's clock, and MissingAfter then runs a single Tick, so whatever is due
 * must be caught up in that one call. Stamina is compared as the number of points missing from the
 * maximum, which is negative when the bar is overfilled.
 */
using CsCheck;
using Karvelon.Data.Rules;

namespace Karvelon.Data.Tests.Rules;

public sealed class WalletTests
{
    private readonly Device device = new();

    private Wallet Wallet => device.Data.Wallet;

    [Fact]
    public void Earning_and_spending_count_whole_amounts_and_stop_at_zero()
    {
        var data = device.Data;
        var (earn, spend) = (data.Watch(DailyQuest.EarnGold), data.Watch(DailyQuest.SpendGold));
        var stamina = data.Watch(DailyQuest.SpendStamina);
        List<double> reported = [];
        Wallet.GoldAdded += reported.Add;
        Wallet.DiamondAdded += reported.Add;

        Wallet.AddGold(12.9);
        Assert.Equal(12.9, Wallet.GetGold());
        Wallet.AddGold(-20);
        Wallet.AddDiamond(-3);
        Wallet.AddStamina(-500);
        Wallet.AddFriendPoint(-1);
        Wallet.AddSoul(-1);

        Assert.Equal([0, 0, 0, 0], [Wallet.GetGold(), Wallet.GetDiamond(), Wallet.GetStamina(), Wallet.GetFriendPoint()]);
        Assert.Equal(-1, Wallet.GetSoul());
        // Earning 12.9 counts as 12. Spending counts the amount asked for, 20, although only 12.9
        // was there to take.
        Assert.Equal((12, 20, 500), (earn.currentProcess, spend.currentProcess, stamina.currentProcess));
        Assert.Equal([12, 20, 3], new[] { Achievement.EarnGold, Achievement.SpendGold, Achievement.SpendDiamonds }.Select(data.Progress));
        // The events carry the signed amounts as they were passed, before rounding or the stop at
        // zero.
        Assert.Equal([12.9, -20, -3], reported);
    }

    [Fact]
    public void Stamina_comes_back_a_point_every_three_minutes_from_the_first_spending()
    {
        Wallet.AddStamina(50);
        // An overfilled bar neither grows nor shrinks with time.
        Assert.Equal(-50, MissingAfter(3600));
        Wallet.AddStamina(-51);
        Assert.Equal(1, MissingAfter(60));
        // Spending again must not restart the running period: 60 of its 180 seconds are gone, so
        // 120 remain.
        Wallet.AddStamina(-1);

        Assert.Equal(120, Wallet.timeouttemp);
        Assert.Equal([2, 1, 1, 0, 0], [MissingAfter(119), MissingAfter(1), MissingAfter(179), MissingAfter(1), MissingAfter(180)]);
    }

    [Fact]
    public void A_clock_put_back_by_a_day_holds_stamina_up_for_one_period_at_most()
    {
        Wallet.AddStamina(-2);

        // After the clock goes back, a full period of 180 seconds is counted from the new time,
        // not a whole day more.
        Assert.Equal([2, 2, 1], [MissingAfter(-24 * 3600), MissingAfter(179), MissingAfter(1)]);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(5.4, 1)]
    [InlineData(5.5, 2)]
    [InlineData(10, 3)]
    [InlineData(600, 20)]
    public void Time_away_is_caught_up_alike_after_a_sleep_and_after_a_restart(double minutesLate, int points)
    {
        Wallet.AddStamina(-20);
        // Saved before the clock moves, so that Launch reads 20 missing points and has to catch up
        // by itself.
        device.Save();
        Assert.Equal(20 - points, MissingAfter((3 + minutesLate) * 60));

        device.Launch();
        // Loading alone restores nothing when less than three minutes late. The Tick that follows
        // brings the first point, so both ways end alike.
        Assert.Equal(minutesLate < 3 ? 20 : 20 - points, Wallet.MaxStamina - Wallet.GetStamina());
        Assert.Equal(20 - points, MissingAfter(0));
    }

    private int MissingAfter(double seconds)
    {
        device.Now += TimeSpan.FromSeconds(seconds);
        device.Data.Tick();
        return Wallet.MaxStamina - Wallet.GetStamina();
    }
}
