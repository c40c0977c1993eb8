/*
 * Turns each listed rig into pages of film strips, one close-up per clip and, where there are
 * several skins, a sheet comparing them. ViewsOf loads the rig once, and the paint callbacks of
 * its views share it. The views go through Sheet, which arranges nothing and sets its own size and
 * painter, so no game scene is involved.
 */
using Karvelon.Engine.Animation.Rigs;
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Shots;

/// <summary>Every rig: pages of its clips frame by frame, and its skins. On request, one clip large: "rigs/heroes/melee/attack1".</summary>
public sealed class RigViews : IViewSource
{
    private const int Width = 1920;
    private const int RowHeight = 210;
    private const int RowsOnPage = 5;
    private const int CloseUpHeight = 1200;
    private const int SkinsHeight = 760;

    public IEnumerable<View> Views => Rig.List(Playtest.Content.Assets).SelectMany(ViewsOf);

    private static IEnumerable<View> ViewsOf(string name)
    {
        try
        {
            var rig = Rig.Load(Playtest.Content.Assets, name);
            // Close-ups are marked OnRequest, so asking for a folder such as "rigs" leaves them
            // out and only their whole name brings them.
            var views = Pages(rig).Concat(rig.Clips.Select(clip => CloseUp(rig, clip) with { OnRequest = true }));
            return rig.Skins.Length > 1 ? views.Append(Skins(rig)) : views;
        }
        catch (ContentException error)
        {
            // A broken rig fails its own view and leaves the others be.
            Console.WriteLine(error.Message);
            // The throw waits until the view is arranged, so listing the views still works and the
            // error counts as one failed picture.
            return [new View($"rigs/{name}", _ => throw error)];
        }
    }

    /// <summary>
    /// Twelve clips make three pages of 5, 5 and 2 rows, 1050, 1050 and 420 pixels high.
    /// </summary>
    private static IEnumerable<View> Pages(Rig rig) => rig.Clips.Chunk(RowsOnPage).Select((clips, page) =>
        Sheet(rig, $"page-{page + 1}", clips.Length * RowHeight, painter =>
        {
            foreach (var (row, clip) in clips.Index())
                new FilmStrip(rig, clip, null).Paint(painter, new Rect(0, row * RowHeight, Width, RowHeight), columns: 8, rows: 1);
        }));

    private static View CloseUp(Rig rig, Clip clip) => Sheet(rig, clip.Name, CloseUpHeight, painter =>
        new FilmStrip(rig, clip, null).Paint(painter, new Rect(0, 0, Width, CloseUpHeight), columns: 5, rows: 4));

    private static View Skins(Rig rig) => Sheet(rig, "skins", SkinsHeight, painter =>
    {
        // Whole-number division: seven skins get 274 pixels each, 1918 of the 1920.
        var width = Width / rig.Skins.Length;
        foreach (var (index, skin) in rig.Skins.Index())
            new FilmStrip(rig, rig.Graph.States[0].Clip, skin.Name).Paint(painter, new Rect(index * width, 0, width, SkinsHeight), 1, 1);
    });

    private static View Sheet(Rig rig, string name, int height, Action<Painter> paint) =>
        new($"rigs/{rig.Name}/{name}", _ => { }) { Size = (Width, height), Paint = (_, painter) => paint(painter) };
}
