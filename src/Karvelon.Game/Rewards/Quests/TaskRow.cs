using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Quests;

/// <summary>In the order in which the list shows them.</summary>
internal enum TaskState
{
    Claimable,
    Open,
    Done,
}

/// <summary>A daily quest, which has points and somewhere to go, or an achievement, which has tiers.</summary>
internal sealed record TaskLine(Phrase Name, int Progress, int Target, Reward Reward, TaskState State, Action Claim)
{
    public int? Points { get; init; }

    public Action? GoTo { get; init; }

    public (int Number, int Of)? Tier { get; init; }
}

/// <summary>One row of the quests or the achievements.</summary>
internal sealed class TaskRow : Row
{
    private readonly Label name = new(Styles.Strong with { Size = 19 }) { Width = Length.Fill, Align = Anchor.Left };
    private readonly Label tier = new(Styles.Caption);
    private readonly Bar fillProcess = new(Palette.Experience);
    private readonly UIBouder points = new(68);
    private readonly UIBouder reward = new(68);
    private readonly TextButton btnClaim = new("Claim", ButtonLook.Primary) { Width = 160 };
    private readonly TextButton btnGoTo = new("Go") { Width = 160 };

    public TaskRow()
    {
        (Padding, Gap) = (new Edges(20, 0), 10);
        var progress = new Column { Gap = 8, Margin = new(Right: 18), With = [new Row { name, tier }, fillProcess] };
        foreach (var part in new Widget[] { progress, points, reward, btnClaim, btnGoTo })
            Add(part);
    }

    public static RewardLook PointsLook(int points) => new(Icons.Resource("quest-point"), COLORITEM.Legend, $"{points}");

    public void Show(TaskLine task)
    {
        var done = task.State == TaskState.Done;
        (Skin, Opacity) = (task.State == TaskState.Claimable ? Skins.CardLit : Skins.Card, done ? 0.6f : 1);
        name.Phrase = task.Name;
        tier.Phrase = task.Tier is var (number, of) ? Phrase.Of("Tier xx/yy", number, of) : "";
        fillProcess.Show(task.Progress, task.Target);
        fillProcess.Filling.Tint = task.State == TaskState.Open ? Palette.Experience : Palette.Gain;
        points.Show(PointsLook(task.Points ?? 0));
        reward.Show(task.Reward);
        (points.Active, points.IsTicked, reward.IsTicked) = (task.Points is not null, done, done);

        (btnGoTo.Active, btnGoTo.Clicked) = (task is { State: TaskState.Open, GoTo: not null }, task.GoTo);
        (btnClaim.Active, btnClaim.Clicked) = (!btnGoTo.Active, task.Claim);
        (btnClaim.Interactable, btnClaim.Caption.Term) = (task.State == TaskState.Claimable, done ? "Claimed" : "Claim");
    }
}
