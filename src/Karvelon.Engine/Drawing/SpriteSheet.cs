using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Karvelon.Engine.Drawing;

/// <summary>An SVG file whose top-level symbols are sprites. Reading one rasterises nothing; a <see cref="Painter"/> does that.</summary>
public sealed class SpriteSheet
{
    private readonly Assets assets;
    private readonly Dictionary<string, Sprite> byId = [];
    private readonly List<Sprite> sprites = [];

    private SpriteSheet(Assets assets, string name)
    {
        (this.assets, Name) = (assets, name);
        var root = ReadSvg(LoadOptions.SetLineInfo);
        Density = Numbers(root, "data-density", 1)?[0] ?? 1;
        foreach (var symbol in root.Elements().Where(IsSymbol))
        {
            var id = (string?)symbol.Attribute("id") ?? throw Problem(symbol, "a symbol has no id");
            var box = Numbers(symbol, "viewBox", 4) ?? throw Problem(symbol, $"\"{id}\" has no viewBox");
            Slice? slice = Numbers(symbol, "data-slice", 4) is { } edges ? new Slice(edges[0], edges[1], edges[2], edges[3]) : null;
            sprites.Add(new Sprite(this, sprites.Count, id, new Rect(box[0], box[1], box[2], box[3]), slice));
            if (!byId.TryAdd(id, sprites[^1]))
                throw Problem(symbol, $"\"{id}\" is there twice");
        }
    }

    public string Name { get; }

    /// <summary>Atlas pixels to one window pixel: above 1 for art that is turned or enlarged, below for soft things.</summary>
    public float Density { get; }

    public IReadOnlyList<Sprite> Sprites => sprites;

    /// <summary>Fine sheets are often drawn much smaller than they were rasterised, and keep smaller copies for that.</summary>
    internal bool HasMipmaps => Density >= 1.5f;

    public Sprite this[string id] => Find(id) ?? throw new ContentException(FileOf(Name), $"there is no symbol \"{id}\"");

    public Sprite? Find(string id) => byId.GetValueOrDefault(id);

    internal static bool IsSymbol(XElement element) => element.Name.LocalName == "symbol";

    internal static SpriteSheet Load(Assets assets, string name) => new(assets, name);

    /// <summary>
    /// The file's tree is many times its size, so it is read whenever it is wanted and never kept. Only a reading that reports
    /// faults in the file needs each element's line.
    /// </summary>
    internal XElement ReadSvg(LoadOptions options = LoadOptions.None)
    {
        try
        {
            return XElement.Parse(assets.ReadText(FileOf(Name)), options);
        }
        catch (XmlException error)
        {
            throw new ContentException(FileOf(Name), error.Message, error.LineNumber);
        }
    }

    private static string FileOf(string name) => $"art/{name}.svg";

    private ContentException Problem(IXmlLineInfo place, string problem) => new(FileOf(Name), problem, place.LineNumber);

    private float[]? Numbers(XElement element, string attribute, int count)
    {
        if ((string?)element.Attribute(attribute) is not { } text)
            return null;

        float[] numbers = [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)];
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw Problem(element, $"{attribute} needs {count} numbers");
    }
}
