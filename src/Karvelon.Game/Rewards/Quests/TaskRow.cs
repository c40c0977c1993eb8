/*
 * Gives quest and achievement rows their common look and their three states. The constructor lays
 * out every part once, and Display then switches parts on and off to suit the state. A derived
 * class supplies the widget for the open state, fills Heading and Rewards as it needs, and answers
 * the claim button through BtnClaim.
 */
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Quests;

/// <summary>What a quest's row and an achievement's share: a name over a bar, the rewards, and one button or note at the end.</summary>
internal abstract class TaskRow : Row
{
    protected const float CellSize = 68, ButtonWidth = 160;

    private readonly Label nameText = new(Styles.Strong with { Size = 19 }) { Width = Length.Fill, Align = Anchor.Left };
    private readonly Bar fillProcess = new(Palette.Experience);
    private readonly TextButton btnClaim = new("Claim", ButtonLook.Primary) { Width = ButtonWidth };
    private readonly Label doneObj = new(Styles.Strong with { Color = Palette.Gain }, "Claimed") { Width = ButtonWidth };
    private readonly Widget whileOpen;

    /// <param name="whileOpen">Stands in the claim button's place until the task is finished.</param>
    protected TaskRow(Widget whileOpen)
    {
        this.whileOpen = whileOpen;
        (Padding, Gap, btnClaim.Clicked) = (new Edges(20, 0), 10, BtnClaim);
        Heading = new Row { nameText };
        // The button, the claimed note and the open-state widget stand side by side; Display
        // leaves one of them active, so they share one place at the row's end.
        With = [new Column { Gap = 8, Margin = new(Right: 18), With = [Heading, fillProcess] }, Rewards, btnClaim, doneObj, whileOpen];
    }

    protected Row Heading { get; }

    protected Row Rewards { get; } = new() { Width = Length.Auto, Gap = 10 };

    protected DailyQuestAndAchievmentPanel Owner => this.Hub.Panel<DailyQuestAndAchievmentPanel>();

    protected abstract void BtnClaim();

    protected void Display(Phrase name, int progress, int target, TaskState state)
    {
        Skin = state == TaskState.Claimable ? Skins.CardLit : Skins.Card;
        Opacity = state == TaskState.Done ? 0.6f : 1;
        nameText.Phrase = name;
        fillProcess.Show(progress, target);
        fillProcess.Filling.Tint = state == TaskState.Open ? Palette.Experience : Palette.Gain;
        // Ticks just the cells that are in Rewards at this moment, so a derived class has to add
        // its cells before it calls Display.
        foreach (var cell in Rewards.OfType<UIBouder>())
            cell.IsTicked = state == TaskState.Done;
        // The three tests exclude one another, so a change of state swaps the end piece without
        // any separate step to hide the old one.
        btnClaim.Active = state == TaskState.Claimable;
        whileOpen.Active = state == TaskState.Open;
        doneObj.Active = state == TaskState.Done;
    }
}
