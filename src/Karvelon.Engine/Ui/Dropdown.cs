/*
 * A click builds one entry per option and lays the list over the scene inside a second button,
 * whose own click or Escape closes it. While the list is open, Update keeps hanging it on this
 * button's box. Picking an entry closes the list first, then stores the index and reports it.
 * Disabling the dropdown also closes it.
 */
namespace Karvelon.Engine.Ui;

/// <summary>A button that opens a list of options over the whole scene. The options are terms.</summary>
public abstract class Dropdown : Button
{
    private const float ListGap = 4;

    /// <summary>
    /// Null while closed; otherwise its first child is the open list.
    /// </summary>
    private Button? cover;

    protected Dropdown(string name, Label caption) : base(name) => Caption = Add(caption);

    public Label Caption { get; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowSelected();
        }
    } = [];

    public int Selected
    {
        get;
        set
        {
            field = value;
            ShowSelected();
        }
    }

    /// <summary>Called when the player picks another option, never when code does.</summary>
    public Action<int>? Changed { get; set; }

    /// <summary>The box that holds the entries.</summary>
    protected abstract Column MakeList();

    protected abstract Button MakeEntry(string term, bool selected);

    protected internal override void OnClick()
    {
        var list = MakeList();
        foreach (var (index, term) in Options.Index())
        {
            var entry = list.Add(MakeEntry(term, index == Selected));
            entry.Name = term;
            entry.Clicked += () => Pick(index);
        }

        Close();
        cover = Scene.Ui.Add(new Button("CloseDropdown") { ShowsFeedback = false, Keys = [Key.Escape], Clicked = Close, With = [list] });
        Hang(list);
        base.OnClick();
    }

    protected internal override void Update()
    {
        base.Update();

        // The window may be resized while the list is open.
        if (cover?.Children[0] is Widget list)
            Hang(list);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Hang(Widget list)
    {
        var box = ScreenRect;
        (list.Width, list.Blocks) = (box.Width, true);
        var (height, below) = (list.Size.Y, box.Max.Y + ListGap);
        // Opens upwards when the bottom would pass the view: with a box from 600 to 640, a list
        // 200 high and a view of 720, 844 is too low, so it goes to 396.
        list.Position = new Vector2(box.X, below + height <= Stage.ViewSize.Y ? below : box.Y - ListGap - height);
    }

    private void Pick(int index)
    {
        Close();
        // The current option only closes the list, without calling Changed.
        if (index == Selected)
            return;

        Selected = index;
        Changed?.Invoke(index);
    }

    private void Close()
    {
        cover?.Destroy();
        cover = null;
    }

    /// <summary>
    /// An index outside the options gives an empty caption, so Options and Selected can be set in
    /// either order.
    /// </summary>
    private void ShowSelected() => Caption.Term = Options.ElementAtOrDefault(Selected) ?? "";
}
