/*
 * Works buttons, pop-ups, lists, fields, sliders and sticks through simulated pointer and keys,
 * and compares what they report with the expected order. Logging buttons write down, up and click
 * to the bench's log, so one list shows both what happened and what did not. The log is not
 * cleared within a test, so a later check repeats the earlier lines. The test runner makes a new
 * instance, and so a new bench, for each test case.
 */
namespace Karvelon.Engine.Tests.Ui;

public sealed class ControlTests
{
    private readonly UiBench ui = new();

    [Fact]
    public void A_release_reaches_the_pressed_control_but_clicks_only_on_it()
    {
        var button = ui.Add(ui.Logging("A"));
        ui.Add(ui.Logging("B")).X = 200;

        // Pressed on A and let go over B: A gets its up without a click, and B hears nothing.
        ui.Drag(new(50, 25), new(250, 25));
        ui.Click(button);
        // Added to the logging handler, not in place of it. The button hides itself while pressed,
        // so the last click gives down and up but no click.
        button.Pressed += () => button.Active = false;
        ui.Click(button);

        Assert.Equal(["A down", "A up", "A down", "A up", "A click", "A down", "A up"], ui.Log);
    }

    [Fact]
    public void A_pop_up_blocks_clicks_and_keys_from_the_frame_it_opens()
    {
        var popUp = ui.Stage.Persistent.Ui.Add(new Widget { Blocks = true, Active = false });
        var attack = ui.Add(ui.Logging("Attack", Key.J));
        ui.Add(new Button { Size = new(10), Y = 300, Keys = [Key.Escape], Pressed = () => popUp.Active = true });

        // No frame runs between the two keys, so J arrives in the same frame as the Escape that
        // opens the pop-up, and must already be blocked.
        ui.Input.Press(Key.Escape);
        ui.Tap(Key.J);
        ui.Click(attack);
        Assert.Empty(ui.Log);
        Assert.Empty(ui.Stage.Ui.Pressable());

        popUp.Active = false;
        ui.Tap(Key.J);
        Assert.Equal(["Attack down", "Attack up", "Attack click"], ui.Log);
    }

    [Fact]
    public void A_new_pop_up_takes_no_press_until_it_has_been_seen_nor_one_that_began_before_it()
    {
        var home = ui.Add(ui.Logging("Home"));
        var popUp = ui.Add(new Widget { Blocks = true, WaitsToBeSeen = true, Active = false });
        var close = popUp.Add(ui.Logging("Close", Key.Enter));

        ui.Input.MovePointer(home.ScreenRect.Centre);
        // The press begins on Home before the pop-up exists to the player. Its release still
        // reaches Home, but as an up without a click.
        ui.Input.PressPointer();
        ui.Step();
        popUp.Active = true;
        ui.Input.ReleasePointer();
        ui.Step();
        ui.Click(close);
        ui.Tap(Key.Enter);
        Assert.Equal(["Home down", "Home up"], ui.Log);
        // The button can be hit and yet took no press, so it was the settling that refused it and
        // not the cover or its place.
        Assert.True(ui.Stage.Ui.IsSettling(close) && close.IsHittable);

        // Twenty frames, a third of a second, are enough for the pop-up to settle; then pointer
        // and key both work.
        ui.Step(20);
        Assert.False(ui.Stage.Ui.IsSettling());
        ui.Click(close);
        ui.Tap(Key.Enter);
        Assert.Equal(["Home down", "Home up", "Close down", "Close up", "Close click", "Close down", "Close up", "Close click"], ui.Log);
    }

    [Fact]
    public void A_key_does_nothing_while_a_cover_lies_on_its_button()
    {
        // Add returns the widget it was given, so this is the blocking child on top of the button,
        // not the button.
        var cover = ui.Add(ui.Logging("Skill", Key.Digit1)).Add(new Widget { Blocks = true });
        ui.Tap(Key.Digit1);
        Assert.Empty(ui.Log);

        cover.Blocks = false;
        ui.Tap(Key.Digit1);
        Assert.Contains("Skill click", ui.Log);
    }

    [Fact]
    public void A_key_does_not_get_round_a_cover_to_a_button_that_has_slid_out_of_the_view()
    {
        var pause = ui.Add(ui.Logging("Pause", Key.Escape));
        // The button is 50 high and centred at y 5, so it runs from -20 to 30. Its top is outside
        // the view, where the cover added next cannot be what hides it, and the key must still be
        // refused.
        pause.CentreOn(new Vector2(600, 5));
        ui.Add(new Widget { Blocks = true });

        ui.Tap(Key.Escape);

        Assert.Empty(ui.Log);
    }

    [Fact]
    public void Escape_closes_the_top_screen_and_only_that()
    {
        var screens = Enumerable.Range(0, 3).Select(_ => ui.Add(new Widget { Blocks = true })).ToArray();
        foreach (var screen in screens)
            screen.Add(new Button { Size = new(40), Keys = [Key.Escape], Clicked = () => screen.Active = false });
        // Makes the order on screen differ from the order of adding: the first screen must close,
        // not the last. Tap runs two frames, so a second screen closing on the next frame would
        // show too.
        screens[0].BringToFront();

        ui.Tap(Key.Escape);
        Assert.Equal([false, true, true], screens.Select(screen => screen.Active));
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_pressing_its_cells()
    {
        var cells = Enumerable.Range(0, 24).Select(i => ui.Logging($"Cell{i}")).ToArray();
        var list = ui.Add(new ScrollView("List") { Size = new(100, 200), With = [new Column { With = cells }] });
        // 1 is the top of the list and 0 its end.
        Assert.Equal(1, list.ScrollPosition);

        // Cells are 50 high, so y 140 is on Cell2. The drag takes the press over: the cell gets
        // its up but no click.
        ui.Drag(new(50, 140), new(50, 110));
        Assert.Equal(["Cell2 down", "Cell2 up"], ui.Log);
        Assert.True(list.ScrollPosition < 1);

        list.ScrollPosition = 1;
        ui.Input.TurnWheel(-2);
        ui.Step(60);
        // The cells are 1200 high in a view of 200, which leaves 1000 to scroll. Two notches moved
        // it 200, so 1 became 0.8.
        Assert.Equal(0.8f, list.ScrollPosition, 0.001f);

        Assert.False(cells[20].IsHittable);
        ui.Stage.Ui.Find("List/Cell20")!.ScrollIntoView();
        // Cell20 ends flush with the lower edge, from 150 to 200 in the view, so its middle is at
        // 175: the list scrolled no further than it had to.
        Assert.Equal(new Vector2(50, 175), cells[20].HitPoint);
    }

    [Fact]
    public void Typing_goes_to_the_field_and_its_edit_ends_before_the_next_click()
    {
        var confirm = ui.Add(ui.Logging("Confirm", Key.J));
        var field = ui.Add(new InputField("Name", UiBench.Plain) { Size = new(300, 40), Y = 100, MaxLength = 4, EditEnded = ui.Log.Add });

        ui.Click(field);
        // The limit of 4 cuts this to "joke". J then types nothing and does not press Confirm,
        // Left steps before the e, and Backspace takes the k, which leaves "joe".
        foreach (var letter in "jokers")
            ui.Input.Type(letter);
        foreach (var key in new[] { Key.J, Key.Left, Key.Backspace })
            ui.Tap(key);
        ui.Click(confirm);

        Assert.Equal(["joe", "Confirm down", "Confirm up", "Confirm click"], ui.Log);
    }

    [Fact]
    public void A_slider_follows_the_pointer_to_its_ends()
    {
        var slider = ui.Add(new Slider("Volume", new ProgressBar("ui/skins/bar-fill"), new Widget()) { Size = new(220, 30), Padding = 10 });
        List<float> values = [];
        slider.Changed = values.Add;
        // Set by code, so it must not be reported: 0.9 is missing from the values below.
        slider.Value = 0.9f;

        ui.Drag(new(60, 15), new(900, 400));
        // Padding leaves a track of 200 from x 10, so x 60 is 50/200 = 0.25. The end at 900 is far
        // outside and is held at 1.
        Assert.Equal([0.25f, 1], values);
    }

    [Fact]
    public void Held_keys_steer_the_stick_except_while_it_is_covered()
    {
        var stick = ui.Add(new Joystick("Stick", new Widget(), new Widget()) { Size = new(100), LeftKeys = [Key.A], RightKeys = [Key.D] });
        var cover = ui.Add(new Widget());
        float After(Action change)
        {
            change();
            ui.Step();
            return MathF.Round(stick.inputVector.X, 3);
        }

        Assert.Equal(1, After(() => ui.Input.Press(Key.D)));
        // D is still down here: the later key wins, and releasing A gives the stick back to D. The
        // same held D steers again once the cover stops blocking.
        Assert.Equal(-1, After(() => ui.Input.Press(Key.A)));
        Assert.Equal(1, After(() => ui.Input.Release(Key.A)));
        Assert.Equal(0, After(() => cover.Blocks = true));
        Assert.Equal(1, After(() => cover.Blocks = false));
        Assert.Equal(0, After(() => ui.Input.Release(Key.D)));
    }
}
