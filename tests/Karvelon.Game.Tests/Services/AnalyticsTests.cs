/*
 * Sends events through the wallet and EventController and checks their names, their values and the
 * file that they are written to. Playtest gathers what was sent, so most tests compare that list.
 */
using Karvelon.Game.Services.Analytics;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Services;

public sealed class AnalyticsTests : IDisposable
{
    private readonly Playtest playtest = new();

    private EventController Events => playtest.Stage.Services.Get<EventController>();

    [Fact]
    public void Money_is_reported_by_its_direction_and_a_purchase_to_both_services()
    {
        playtest.Data.Wallet.AddGold(40);
        // An amount of 0 is reported as spent, not as earned, and a spent amount is sent without
        // its minus sign.
        playtest.Data.Wallet.AddGold(0);
        playtest.Data.Wallet.AddDiamond(-5);
        Events.SHOP_BOUGHT("pack");
        Assert.Equal(
            [
                new("sum_coin_all_game", "sum_coin_all_game_para", "40"),
                new("spent_coin_all_game", "spent_coin_all_game_para", "0"),
                new("spent_diamond_all_game", "spent_diamond_all_game_para", "5"),
                new("shop_bought", "shop_bought_para", "pack"),
                new SentEvent("inapp_event_pack", "inapp_param", "pack"),
            ],
            playtest.Events);
    }

    [Fact]
    public void The_funnel_is_for_the_first_launch_only()
    {
        Events.FirstLaunchPress("Btn (50%)");
        // The restart makes this the second launch, so the next press must leave no event.
        playtest.Restart();
        Events.FirstLaunchPress("Later");
        Assert.Equal("Btn50percent", Assert.Single(playtest.Events).Value);
    }

    [Fact]
    public void The_file_stays_bounded_and_a_failed_write_never_reaches_the_caller()
    {
        for (var sent = 0; sent < 200; sent++)
            Events.FEEDBACK_USER(new string('x', 5000));
        var size = Directory.GetFiles(playtest.Folder.Path, "*.jsonl").Sum(file => new FileInfo(file).Length);
        // About a million characters were sent; all event files together may take little more than
        // twice the largest size of one.
        Assert.InRange(size, 1, 2.1 * EventFile.LargestSize);

        File.Delete(playtest.Folder[EventFile.FileName]);
        // A folder under the file's name makes the next write fail.
        Directory.CreateDirectory(playtest.Folder[EventFile.FileName]);
        Assert.Null(Record.Exception(() => Events.FEEDBACK_USER("lost")));
    }

    public void Dispose() => playtest.Dispose();
}
