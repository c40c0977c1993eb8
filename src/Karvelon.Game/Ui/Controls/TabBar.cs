namespace Karvelon.Game.Ui;

/// <summary>Equal tabs, each named after its term. A click only asks: the screen sets <see cref="Selected"/> if it agrees.</summary>
public sealed class TabBar : Grid
{
    private readonly TextButton[] tabs;

    /// <summary>They stand side by side; set <see cref="Grid.Columns"/> to 1 to stack them.</summary>
    public TabBar(params string[] terms) : base("Tabs")
    {
        (Columns, CellSize, Gap) = (terms.Length, new Vector2(0, 44), 6);
        tabs = [.. terms.Select((term, index) => Add(new TextButton(term) { Clicked = () => Chosen?.Invoke(index) }))];
        foreach (var tab in tabs)
            (tab.Width, tab.Height, tab.Caption.Style) = (Length.Fill, Length.Fill, Styles.Strong);
        Selected = 0;
    }

    public Action<int>? Chosen { get; set; }

    public int Selected
    {
        get;
        set
        {
            field = value;
            foreach (var (index, tab) in tabs.Index())
                tab.Look = index == value ? ButtonLook.Primary : ButtonLook.Quiet;
        }
    }

    public TextButton this[int index] => tabs[index];
}
