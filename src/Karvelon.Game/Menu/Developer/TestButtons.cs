/*
 * Offers the developer tests as a grid of buttons under a toggle. Each value of TestButton gets
 * its own button, so a new value appears here by itself, under a term made of Test and its name.
 * The whole column follows the hack flag, while the toggle folds only the grid.
 */
using Karvelon.Data.Rules;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Developer;

/// <summary>The hub's test buttons, there only in developer mode.</summary>
internal sealed class TestButtons : Widget
{
    private readonly Column bouderBtnHack;
    private readonly Grid testObj = new() { Columns = 3, CellSize = new(0, 38), Gap = 6, Skin = Skins.Card, Padding = 10 };

    public TestButtons()
    {
        foreach (var button in Enum.GetValues<TestButton>())
            testObj.Add(Small($"Test{button}", () => BtnTest(button)));
        testObj.Add(Small("Graphics", () => this.PopUps.Of<QualitySetting>().OpenMe()));
        var toggle = new TextButton("Developer", ButtonLook.Outlined) { Height = 38, Clicked = BtnTestShow };
        bouderBtnHack = Add(new Column("Tests") { Anchor = Anchor.Top, Width = 580, Y = 116, Gap = 6, With = [toggle, testObj] });
    }

    /// <summary>
    /// Sets the visibility at once, without waiting for the first update.
    /// </summary>
    protected override void Awake() => Update();

    protected override void Update() => bouderBtnHack.Active = this.Data.isHack;

    private static TextButton Small(string term, Action clicked) =>
        new(term) { Width = Length.Fill, Height = Length.Fill, Caption = { Style = Styles.Strong with { Size = 16 } }, Clicked = clicked };

    private void BtnTestShow() => testObj.Active = !testObj.Active;

    /// <summary>
    /// The test itself runs in the data layer, and its result is passed to the pop-ups.
    /// </summary>
    private void BtnTest(TestButton button) => this.PopUps.Refuses(this.Data.Developer.BtnTest(button));
}
