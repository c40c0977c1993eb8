using Karvelon.Data.Rules;
using Karvelon.Game.Services;

namespace Karvelon.Game.Ui;

/// <summary>The list of what the player has just been given.</summary>
public sealed class PopupShowReward : PropertiesForPopUp
{
    private readonly RewardListFrame view;
    private bool checkLevelUp;

    public PopupShowReward() => view = Add(new RewardListFrame(CloseMe));

    /// <summary>Raised on closing, with whether the rewards may have raised a level: the menu then shows the level-ups.</summary>
    public event Action<bool>? Closed;

    public IReadOnlyList<BouderPopUpReward> bouderPopUpReward => view.sc.Cells;

    public void OpenMe(IReadOnlyList<Reward> rewards, bool checkLevelUp = false) =>
        OpenMe([.. rewards.Select(reward => RewardLook.Of(reward, this.Data))], checkLevelUp);

    /// <summary>For a list with things in it that the profile does not hold, such as quest points.</summary>
    public void OpenMe(IReadOnlyList<RewardLook> rewards, bool checkLevelUp = false)
    {
        this.checkLevelUp = checkLevelUp;
        view.Show(rewards);
        Show();
    }

    public override void CloseMe()
    {
        base.CloseMe();
        Closed?.Invoke(checkLevelUp);
    }
}
