/*
 * Measures how much of the game a monkey run has covered, as counts kept by name. Concrete screen
 * types start at zero and controls are entered at zero when surveyed, so what was never reached
 * still counts in the totals, while events appear only once heard. Look and NotePress feed the
 * counts as play goes on, a press counting only while its control is held. Add folds another run's
 * counts into these, and Lines and ToString report them.
 */
using Karvelon.Game;
using Karvelon.Game.Battle.Screens;
using Karvelon.Game.Ui;

namespace Karvelon.Tools.Play.Monkeys;

/// <summary>The screens that monkeys saw, the controls they pressed and the events they caused, against all there are.</summary>
public sealed class Tally
{
    private static readonly Type[] ScreenTypes = [.. typeof(KarvelonGame).Assembly.GetTypes().Where(IsScreen)];

    /// <summary>
    /// Keyed by simple type name, so two screens of the same name in different namespaces would
    /// make ToDictionary throw.
    /// </summary>
    private readonly Dictionary<string, int> screens = ScreenTypes.ToDictionary(type => type.Name, _ => 0);
    private readonly Dictionary<string, int> controls = [];
    private readonly Dictionary<string, int> events = [];
    private readonly HashSet<Widget> surveyed = [];
    private Scene? scene;

    public IEnumerable<string> Lines => [.. List("screen", screens), .. List("control", controls), .. List("event", events)];

    /// <summary>A kind of control: its screen, the nearest named thing that it lies in, and its own name, without numbers.</summary>
    public static string NameOf(Widget? widget)
    {
        if (widget is null)
            return "nothing";

        // The walk starts at the parent, so a screen is not taken for its own container. On a Shop
        // screen, a widget that prints as Item12 in a group that prints as Slots3 becomes
        // Shop/Slots/Item. Without a group the middle is empty, and without a screen the name
        // starts with a slash.
        Node? group = null, screen = widget.Parent;
        for (; screen is not (null or IClosable or BattleScreen); screen = screen.Parent)
            group ??= screen.Name.Length > 0 ? screen : null;
        return $"{screen?.GetType().Name}/{Unnumbered(group)}/{Unnumbered(widget)}";
    }

    public int Presses(string control) => controls.GetValueOrDefault(control);

    public void NotePress(Control? control)
    {
        if (control is { IsHeld: true })
            Count(controls, NameOf(control), 1);
    }

    public void Heard(string sentEvent) => Count(events, sentEvent, 1);

    /// <summary>Counts the screens that show, and learns each one's controls, hidden ones too, when it is first met in a scene.</summary>
    public void Look(Stage stage)
    {
        if (scene != stage.Scenes.Current)
        {
            scene = stage.Scenes.Current;
            surveyed.Clear();
            Survey(scene.Ui);
        }

        foreach (var screen in stage.Ui.Shown().Where(widget => widget is IClosable or BattleScreen))
        {
            // Adds one per look, so a screen left open over ten looks counts ten.
            Count(screens, screen.GetType().Name, 1);
            Survey(screen);
        }
    }

    public void Add(Tally other)
    {
        foreach (var (mine, theirs) in new[] { (screens, other.screens), (controls, other.controls), (events, other.events) })
        {
            // Zero counts are merged too, so controls that only the other run met still enlarge
            // the total.
            foreach (var (name, count) in theirs)
                Count(mine, name, count);
        }
    }

    public override string ToString() =>
        $"saw {Share(screens)} screens, pressed {Share(controls)} controls, "
        + $"won {Times("win_level")} battles and lost {Times("lose_level")}";

    private static bool IsScreen(Type type) =>
        !type.IsAbstract && (type.IsAssignableTo(typeof(IClosable)) || type.IsAssignableTo(typeof(BattleScreen)));

    private static string? Unnumbered(Node? node) => node?.ToString().TrimEnd("0123456789".ToCharArray());

    private static void Count(Dictionary<string, int> counts, string name, int times) =>
        counts[name] = counts.GetValueOrDefault(name) + times;

    private static string Share(Dictionary<string, int> counts) => $"{counts.Values.Count(count => count > 0)} of {counts.Count}";

    private static IEnumerable<string> List(string kind, Dictionary<string, int> counts) =>
        counts.OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry => $"{entry.Value,8} {kind} {entry.Key}");

    private int Times(string sentEvent) => events.GetValueOrDefault(sentEvent);

    private void Survey(Widget widget)
    {
        // Add returns false for a widget already surveyed, which leaves nothing to loop over. The
        // zero below registers a control without disturbing presses counted earlier.
        foreach (var control in surveyed.Add(widget) ? widget.Descendants().OfType<Control>() : [])
        {
            if (control is not (ScrollView or UIBouder { Clicked: null }))
                Count(controls, NameOf(control), 0);
        }
    }
}
