/*
 * Turns happenings in the game into named events and hands them to a single sink. The constructor
 * subscribes to the wallet, shop, offers and campaign, so their changes are reported without a
 * direct call, while other code calls the public methods. Two routes lead to the sink: Send drops
 * an event while the sink is not ready, whereas Milestone and INAPPBOUGHT log at once without
 * asking. Values that depend on the profile, such as the session number, are read from the shared
 * data controller at the time of the call.
 */
using Karvelon.Data;

namespace Karvelon.Game.Services.Analytics;

/// <summary>The one place where analytics and attribution events are named. The reports expect these spellings, odd ones too.</summary>
public sealed class EventController
{
    private static readonly LevelId AttributedLevel = new(0, 0, 0, 3);

    private readonly IEventSink sink;
    private readonly DataController data;

    public EventController(IEventSink sink, DataController data)
    {
        (this.sink, this.data) = (sink, data);
        // These handlers are not removed anywhere in the class, so a second controller built on
        // the same data would report each purchase and currency change twice.
        data.Wallet.GoldAdded += ReportGold;
        data.Wallet.DiamondAdded += ReportDiamonds;
        data.Shop.PackBought += SHOP_BOUGHT;
        // Goes straight to INAPPBOUGHT, so a starter pack logs inapp_event_starterpack but no
        // shop_bought event, unlike the packs handled above.
        data.Offers.StarterPackBought += () => INAPPBOUGHT("starterpack");
        data.Campaign.FirstCleared += level =>
        {
            if (level == AttributedLevel)
                PLAY_LEVEL_5();
        };
    }

    /// <summary>A level as events spell it: <paramref name="prefix"/>, then "0_mode_1_map_0_lv_4".</summary>
    public static string LevelText(string prefix, LevelId level) =>
        $"{prefix}{level.Chapter}_mode_{level.Mode}_map_{level.Map}_lv_{level.Level}";

    public void MAIN_CLICK(string value) => Send("main_click", value);
    public void WEAPON_CHEST_OPEN(string value) => Send("weapon_chest_open", value);
    public void EQUIPMENT_CHEST_OPEN(string value) => Send("equipment_chest_open", value);
    public void RUNE_CHEST_OPEN(string value) => Send("rune_chest_open", value);
    public void VIDEO_REWARDS_POPUP(string value) => Send("video_rewards_popup", value);
    public void DAILY_QUEST(string value) => Send("daily_quest", value);
    public void ACHIVEMENT(string value) => Send("achivement", value);
    public void SELECT_LEVELS(string value) => Send("select_levels", value);
    public void INVENTORY(string value) => Send("inventory", value, "inventory_click_para");
    public void INVENTORY_FEATURE(string value) => Send("inventory_feature", value);
    public void DIE_HERO_LEVEL(string value) => Send("die_hero_level", value);
    public void LEVEL_MAP(string value) => Send("level_map", value, "play_level_para");
    public void WIN_LEVEL(string value) => Send("win_level", value);
    public void LOSE_LEVEL(string value) => Send("lose_level", value);
    public void REVIVE_LEVEL(string value) => Send("revive_level", value);
    public void REVIVE_POPUP_TIME1(string value) => Send("revive_popup_time_1", value);
    public void REVIVE_POPUP_TIME2(string value) => Send("revive_popup_time_2", value);
    public void REVIVE_POPUP_TIME3(string value) => Send("revive_popup_time_3", value);
    public void USER_DIE_LEVEL(string value) => Send("user_die_level", value);
    public void VIDEO_ADS_ALL_DONE(string value) => Send("video_ads_all_done", value);
    public void INTER_ADS_ALL_DONE(string value) => Send("inter_ads_all_done", value);
    public void FEEDBACK_USER(string value) => Send("feedback_user", value);
    public void TUTORIAL_CHECK(string step) => Send("tutorial_check", "tutorial_done_step_" + step);
    public void ERROR_EVENT(string value) => Send("error_event", value, "error_param");

    public void SUM_DIAMOND_ALL_GAME(double amount) => Send("sum_diamond_all_game", amount);
    public void SPENT_DIAMOND_ALL_GAME(double amount) => Send("spent_diamond_all_game", amount);
    public void SUM_COIN_ALL_GAME(double amount) => Send("sum_coin_all_game", amount);
    public void SPENT_COIN_ALL_GAME(double amount) => Send("spent_coin_all_game", amount);
    public void PUSHTIMEMAIN(double seconds) => Send("time_in_mainmenu", seconds, "time_in_mainmenu_param");
    public void PUSHTIMEPLAY(double seconds) => Send("time_in_mainmenu_para", seconds, "time_in_gameplay_para");

    /// <summary>
    /// The value is part of the event's name as well as its parameter, so each distinct product
    /// makes an event of its own. Readiness is not checked here.
    /// </summary>
    public void INAPPBOUGHT(string value) => sink.Log("inapp_event_" + value, "inapp_param", value);
    public void PLAY_LEVEL_5() => Milestone("play_level_4_done");
    public void VIDEO_3_DONE() => Milestone("video_3_done");
    public void VIDEO_5_DONE() => Milestone("video_5_done");
    public void VIDEO_10_DONE() => Milestone("video_10_done");

    public void SHOP_BOUGHT(string value)
    {
        // One purchase gives two events. While the sink is not ready the first is dropped, but the
        // second is still passed on.
        Send("shop_bought", value);
        INAPPBOUGHT(value);
    }

    /// <summary>A step of the first-launch funnel; in any later launch it sends nothing.</summary>
    public void FLOW_FIRST_OPEN(string value)
    {
        // The session number decides, not a flag of steps already sent, so a step repeated within
        // session 1 is sent again.
        if (data.player.session == 1)
            Send("flow_first_open", value);
    }

    /// <summary>The funnel's step for a pressed control.</summary>
    public void FirstLaunchPress(string controlName) => FLOW_FIRST_OPEN(DataParam.RemoveSpecialCharacters(controlName));

    /// <summary>Runs a shop or chest button. A failure is reported by its own message, or by <paramref name="name"/> where one is given (a shop tab's control).</summary>
    public void ReportingFailure(Action press, string? name = null)
    {
        try
        {
            // Runs synchronously, and any exception ends here: the caller carries on as if the
            // press had worked, and whatever it changed before failing stays changed.
            press();
        }
        catch (Exception error)
        {
            ERROR_EVENT(DataParam.RemoveSpecialCharacters(name ?? error.Message));
        }
    }

    private void ReportGold(double change)
    {
        // The sign picks the event and the amount is sent positive: -50 becomes
        // spent_coin_all_game with 50. A change of 0 takes the spent branch.
        if (change > 0)
            SUM_COIN_ALL_GAME(change);
        else
            SPENT_COIN_ALL_GAME(Math.Abs(change));
    }

    private void ReportDiamonds(double change)
    {
        // Here a change of 0 counts as a sum, while -5 becomes spent_diamond_all_game with 5.
        if (change < 0)
            SPENT_DIAMOND_ALL_GAME(-change);
        else
            SUM_DIAMOND_ALL_GAME(change);
    }

    private void Send(string name, object value, string? parameter = null)
    {
        // Without an explicit parameter the name gets "_para": main_click is logged with
        // main_click_para. Events dropped here are not queued for later.
        if (sink.IsReady)
            sink.Log(name, parameter ?? name + "_para", value);
    }

    /// <summary>
    /// The suffix is "_param", not Send's "_para", and the value repeats the name: video_3_done,
    /// video_3_done_param, video_3_done.
    /// </summary>
    private void Milestone(string name) => sink.Log(name, name + "_param", name);
}
