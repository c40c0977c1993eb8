using Karvelon.Data.Profile;

namespace Karvelon.Data.Rules;

/// <summary>Gold, diamonds, stamina, souls and friend points. A payment is a negative amount; callers check the price first.</summary>
public sealed class Wallet(DataController data)
{
    private const int RegenerationMinutes = 3;

    /// <summary>Raised after gold or diamonds have changed, with the signed amount that was asked for.</summary>
    public event Action<double>? GoldAdded, DiamondAdded;

    public event Action? StaminaChanged;

    /// <summary>Where regeneration stops. Grants may go beyond it.</summary>
    public int MaxStamina => data.AccountLevel.Stamina;

    public bool IsRegenerating => Player.stamina < MaxStamina;

    /// <summary>The seconds until the next stamina point, while <see cref="IsRegenerating"/>.</summary>
    public float timeouttemp => (float)(Player.timeOutPlayCalculateStamina - data.Now).TotalSeconds;

    private Player Player => data.player;

    public double GetGold() => Player.gold;

    public double GetDiamond() => Player.diamond;

    public int GetStamina() => Player.stamina;

    public int GetSoul() => Player.soul;

    public int GetFriendPoint() => Player.friendPoint;

    public void AddGold(double add)
    {
        var whole = (int)Math.Abs(add);
        data.Quests.DoDailyQuest(add > 0 ? DailyQuest.EarnGold : DailyQuest.SpendGold, whole);
        data.Quests.DoAchievment(add > 0 ? Achievement.EarnGold : Achievement.SpendGold, whole);
        Player.gold = Math.Max(Player.gold + add, 0);
        GoldAdded?.Invoke(add);
    }

    public void AddDiamond(double add)
    {
        Player.diamond = Math.Max(Player.diamond + add, 0);
        if (add < 0)
            data.Quests.DoAchievment(Achievement.SpendDiamonds, (int)-add);
        DiamondAdded?.Invoke(add);
    }

    public void AddStamina(int add)
    {
        if (add < 0 && !IsRegenerating)
            RestartStaminaTimer();
        Player.stamina = Math.Max(Player.stamina + add, 0);
        StaminaChanged?.Invoke();
        if (add < 0)
            data.Quests.DoDailyQuest(DailyQuest.SpendStamina, -add);
    }

    public void AddSoul(int add) => Player.soul += add;

    public void AddFriendPoint(int add) => Player.friendPoint = Math.Max(Player.friendPoint + add, 0);

    /// <summary>One frame of regeneration. A frame can come hours after the last one, when the machine has slept.</summary>
    internal void RegenerateStamina()
    {
        // A clock that has been put back must not stop stamina until it has caught up.
        if (IsRegenerating && Player.timeOutPlayCalculateStamina > data.Now.AddMinutes(RegenerationMinutes))
            RestartStaminaTimer();
        if (!CatchUpStamina() && IsRegenerating && timeouttemp <= 0)
            AutoAddStamina(1);
    }

    /// <summary>Grants the points that fell due while the game was not running, if a whole period or more was missed.</summary>
    internal bool CatchUpStamina()
    {
        if (!IsRegenerating)
            return false;
        var minutesLate = (float)(data.Now - Player.timeOutPlayCalculateStamina).TotalMinutes;
        if (minutesLate < RegenerationMinutes)
            return false;
        AutoAddStamina((int)MathF.Round(minutesLate) / RegenerationMinutes);
        return true;
    }

    private void AutoAddStamina(int add)
    {
        Player.stamina = Math.Min(Player.stamina + add, MaxStamina);
        if (IsRegenerating)
            RestartStaminaTimer();
        StaminaChanged?.Invoke();
    }

    private void RestartStaminaTimer() => Player.timeOutPlayCalculateStamina = data.Now.AddMinutes(RegenerationMinutes);
}
