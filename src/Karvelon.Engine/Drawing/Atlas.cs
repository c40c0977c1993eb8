using System.IO.Compression;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Karvelon.Engine.Drawing;

/// <summary>
/// A sheet's sprites, rasterised at one scale and packed on shelves of the width that wastes least. A spare one also keeps its
/// pages deflated, an eighth of their size for most art, so that it can let go of them while nothing draws it; and while
/// nothing does, the deflated pages wait in a scratch file.
/// </summary>
internal sealed class Atlas : IDisposable
{
    private const int LargestPage = 4096;
    private const int Gutter = 4;
    private const int WidthStep = 32;

    // The pages of a sheet that is filled a page at a time, unless one shelf of its sprites alone is larger.
    private const long MostPagePixels = 1 << 20;

    private const int WakingSide = 16;

    private const string WakingScrap = """
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="16" height="16">
          <defs>
            <linearGradient id="a" gradientUnits="userSpaceOnUse" x1="0" y1="0" x2="0" y2="16">
              <stop offset="0" stop-color="#b9628c"/><stop offset="1" stop-color="#f5a58e" stop-opacity="0.5"/>
            </linearGradient>
            <radialGradient id="b" cx=".5" cy=".4" r=".6"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
            <clipPath id="c"><path d="M0 0h16v12z"/></clipPath>
            <filter id="d" x="-20%" y="-20%" width="140%" height="140%"><feGaussianBlur stdDeviation="1"/></filter>
            <mask id="e" maskUnits="userSpaceOnUse" x="0" y="0" width="16" height="16"><rect width="16" height="16" fill="url(#a)"/></mask>
            <symbol id="f" viewBox="0 0 8 8"><circle cx="4" cy="4" r="3" fill="url(#b)"/></symbol>
          </defs>
          <g transform="translate(1 1) rotate(10) scale(0.9)" opacity="0.9" clip-path="url(#c)">
            <path fill="url(#a)" fill-opacity="0.8" d="M0 0l4 2 3.5-1C9 3 10 5 12 6Q13 8 14 9A2 2 0 0 1 10 12z"/>
            <path fill="none" stroke="#2a1d3a" stroke-width="1.5" stroke-opacity="0.7" stroke-linejoin="round" stroke-linecap="round" d="M2 14L14 2"/>
          </g>
          <ellipse cx="8" cy="8" rx="5" ry="3" fill="#6a4c93" filter="url(#d)"/>
          <rect x="2" y="2" width="12" height="12" rx="2" fill="#fbb692" mask="url(#e)"/>
          <use href="#f" x="4" y="4" width="8" height="8"/>
          <use xlink:href="#f" x="0" y="0" width="4" height="4"/>
        </svg>
        """;

    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>For a sprite shown much smaller than its sheet was rasterised, which would shimmer without the smaller copies.</summary>
    internal static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SpriteSheet sheet;
    private readonly List<SKImage> pages = [];
    private readonly Dictionary<SKImage, (SKShader Smooth, SKShader? Shrunk)> shaders = [];
    private readonly (int Page, SKRectI Area)[] places;
    private readonly Dictionary<Sprite, Coverage> coverages = [];
    private (SKImageInfo Info, byte[] Pixels)[]? deflated;

    // Where the deflated pages went in the scratch file. They never change, so they are written once.
    private (ScratchFile File, (long Offset, int Length)[] Pages)? shelf;

    /// <param name="spare">Keep the pages deflated too, and, unless <paramref name="wanted"/>, only so.</param>
    /// <param name="scratch">Where a spare atlas's deflated pages wait while nothing draws it; in memory if null.</param>
    public Atlas(SpriteSheet sheet, float scale, bool spare = false, bool wanted = true, ScratchFile? scratch = null)
        : this(sheet, scale, LargestPage * LargestPage)
    {
        var root = sheet.ReadSvg();
        for (var page = 0; page < PageCount; page++)
            pages.Add(Rasterise(root, page));

        if (!spare)
            return;

        // Written out here, on the worker, so that packing it away later in a fight is only letting go.
        deflated = [.. pages.Select(Deflate)];
        if (scratch is not null)
            Write(deflated, scratch);
        if (!wanted)
            PackAway(scratch);
    }

    private Atlas(SpriteSheet sheet, float scale, long mostPagePixels)
    {
        this.sheet = sheet;
        places = Pack(sheet, scale * DensityAt(sheet.Density, scale), mostPagePixels);
        PageCount = places.Length == 0 ? 0 : places.Max(place => place.Page) + 1;
    }

    public int PageCount { get; }

    /// <summary>Its pages are only deflated, and must be inflated before it draws.</summary>
    public bool IsPackedAway => pages.Count == 0 && places.Length > 0;

    public bool CanPackAway => deflated is not null;

    /// <summary>Its deflated pages are only in the scratch file, and must be read back before they inflate.</summary>
    public bool IsShelved { get; private set; }

    /// <summary>What the pages that it holds now take, with their smaller copies: on the card, once they are there.</summary>
    public long PageBytes
    {
        get
        {
            var bytes = 0L;
            foreach (var page in pages)
                bytes += 4L * page.Width * page.Height;
            return sheet.HasMipmaps ? bytes * 4 / 3 : bytes;
        }
    }

    /// <summary>What its pages take once inflated, or nothing if it keeps no deflated ones.</summary>
    public long PixelBytes => deflated?.Sum(page => (long)page.Info.BytesSize) ?? 0;

    public (SKImage Image, SKRectI Area) this[Sprite sprite] => (pages[places[sprite.Index].Page], places[sprite.Index].Area);

    public Coverage CoverageOf(Sprite sprite) => coverages[sprite];

    /// <summary>A sprite's page as a texture for triangles, smoothly filtered.</summary>
    public SKShader ShaderOf(Sprite sprite) => ShadersOf(this[sprite].Image).Smooth;

    /// <summary>A page as a texture for triangles; if <paramref name="shrunk"/>, from the nearest of its smaller copies, where it has them.</summary>
    public SKShader ShaderOf(SKImage page, bool shrunk) => ShadersOf(page) is var (smooth, small) && shrunk && small is not null ? small : smooth;

    /// <summary>
    /// A sheet packed on pages of a megapixel or so, but not yet rasterised, to be filled a page at a time with
    /// <see cref="RasterisePage"/> and <see cref="AddPage"/>.
    /// </summary>
    public static Atlas Unfilled(SpriteSheet sheet, float scale) => new(sheet, scale, MostPagePixels);

    /// <summary>About what a sheet's pixels take in main memory at a scale, before any is rasterised.</summary>
    public static long BytesOf(SpriteSheet sheet, float scale) =>
        SizesOf(sheet, scale * DensityAt(sheet.Density, scale)).Sum(size => 4L * size.Width * size.Height);

    /// <summary>One page, in main memory. Any thread may rasterise one, while no other page of the atlas is being rasterised.</summary>
    public SKImage RasterisePage(int page) => Rasterise(sheet.ReadSvg(), page);

    /// <summary>Takes the next page, rasterised by <see cref="RasterisePage"/>, to the graphics card.</summary>
    public void AddPage(SKImage page, GRContext context)
    {
        pages.Add(page);
        UploadPage(pages.Count - 1, context);
    }

    /// <summary>
    /// Moves the pages to the graphics card and lets go of their copies in main memory. Their shaders are made now too, so that the
    /// first band or wedge drawn from a page in the middle of a fight allocates nothing.
    /// </summary>
    public void Upload(GRContext context)
    {
        for (var i = 0; i < pages.Count; i++)
            UploadPage(i, context);
    }

    /// <summary>Lets go of the pages, on the card or in memory, and keeps them deflated: in the file, unless it will not take them.</summary>
    public void PackAway(ScratchFile? scratch)
    {
        if (deflated is null)
            throw new InvalidOperationException("Only a spare atlas keeps its pages deflated.");

        Dispose();
        shaders.Clear();
        pages.Clear();
        if (scratch is null || (shelf is null && !Write(deflated, scratch)))
            return;

        for (var i = 0; i < deflated.Length; i++)
            deflated[i].Pixels = [];
        IsShelved = true;
    }

    /// <summary>Reads the deflated pages back from the file; false if it will not give them.</summary>
    public bool Unshelve()
    {
        var (file, places) = shelf!.Value;
        for (var i = 0; i < places.Length; i++)
        {
            var pixels = new byte[places[i].Length];
            if (!file.TryRead(places[i].Offset, pixels))
                return false;
            deflated![i].Pixels = pixels;
        }

        IsShelved = false;
        return true;
    }

    /// <summary>Its pages in main memory again. Only reads what it has deflated, so any thread may do it.</summary>
    public SKImage[] Inflate() => deflated is null ? [] : [.. deflated.Select(static page =>
    {
        using var bitmap = new SKBitmap(page.Info);
        using (var stream = new DeflateStream(new MemoryStream(page.Pixels), CompressionMode.Decompress))
            stream.ReadExactly(bitmap.GetPixelSpan());
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    })];

    /// <summary>Takes back the pages that <see cref="Inflate"/> made.</summary>
    public void Unpack(SKImage[] inflated)
    {
        if (!IsPackedAway)
            throw new InvalidOperationException("The atlas already has its pages.");

        pages.AddRange(inflated);
    }

    /// <summary>Drops the deflated pages of a sheet that is no longer spare, once it has its pages again.</summary>
    public void KeepUnpacked()
    {
        if (!IsPackedAway)
            deflated = null;
    }

    // A dictionary's first look at its values makes an object, so they are read through its own enumerator.
    public void Dispose()
    {
        foreach (var (_, (smooth, shrunk)) in shaders)
        {
            smooth.Dispose();
            shrunk?.Dispose();
        }

        pages.ForEach(page => page.Dispose());
    }

    private void UploadPage(int index, GRContext context)
    {
        if (!pages[index].IsTextureBacked && pages[index].ToTextureImage(context, sheet.HasMipmaps, budgeted: false) is { } texture)
        {
            pages[index].Dispose();
            pages[index] = texture;
        }

        ShadersOf(pages[index]);
    }

    private (SKShader Smooth, SKShader? Shrunk) ShadersOf(SKImage page)
    {
        if (!shaders.TryGetValue(page, out var both))
        {
            shaders[page] = both = (
                page.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth),
                sheet.HasMipmaps ? page.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Shrunk) : null);
        }

        return both;
    }

    private bool Write((SKImageInfo Info, byte[] Pixels)[] pages, ScratchFile file)
    {
        var places = new (long, int)[pages.Length];
        for (var i = 0; i < pages.Length; i++)
        {
            if (file.Append(pages[i].Pixels) is not { } offset)
                return false;
            places[i] = (offset, pages[i].Pixels.Length);
        }

        shelf = (file, places);
        return true;
    }

    private static (SKImageInfo, byte[]) Deflate(SKImage page)
    {
        using var pixels = page.PeekPixels();
        var bytes = pixels.GetPixelSpan();
        var packed = new MemoryStream(bytes.Length / 8);
        using (var stream = new DeflateStream(packed, CompressionLevel.Fastest, leaveOpen: true))
            stream.Write(bytes);
        return (pixels.Info, packed.ToArray());
    }

    // The finer the window, the less a turned or enlarged sprite needs pixels to spare, and the more they would cost.
    private static float DensityAt(float density, float scale) =>
        density > 1 && scale > 1 ? Math.Max(1, density / MathF.Sqrt(scale)) : density;

    // Each sprite's size in pixels, at a scale that takes its sheet's density in.
    private static SKSizeI[] SizesOf(SpriteSheet sheet, float scale)
    {
        int Pixels(float length) => Math.Clamp((int)MathF.Round(length * scale), 1, LargestPage - 2 * Gutter);

        return [.. sheet.Sprites.Select(sprite => new SKSizeI(Pixels(sprite.Bounds.Width), Pixels(sprite.Bounds.Height)))];
    }

    private static (int Page, SKRectI Area)[] Pack(SpriteSheet sheet, float scale, long mostPagePixels)
    {
        var sizes = SizesOf(sheet, scale);
        var narrowest = sizes.Select(size => size.Width + 2 * Gutter).DefaultIfEmpty(LargestPage).Max();
        return Enumerable.Sequence(narrowest, LargestPage, WidthStep).Select(width => Shelve(sizes, width, mostPagePixels)).MinBy(PixelsOf)!;
    }

    private static long PixelsOf((int Page, SKRectI Area)[] places) => places
        .GroupBy(place => place.Page, place => place.Area)
        .Sum(page => (long)page.Max(area => area.Right) * page.Max(area => area.Bottom));

    private static (int Page, SKRectI Area)[] Shelve(SKSizeI[] sizes, int width, long mostPagePixels)
    {
        var places = new (int, SKRectI)[sizes.Length];
        var (page, x, y, shelf) = (0, Gutter, Gutter, 0);
        foreach (var index in Enumerable.Range(0, sizes.Length).OrderByDescending(index => sizes[index].Height))
        {
            var size = sizes[index];
            if (x + size.Width + Gutter > width)
                (x, y, shelf) = (Gutter, y + shelf + Gutter, 0);
            if (y + size.Height + Gutter > LargestPage || (y > Gutter && (long)width * (y + size.Height + Gutter) > mostPagePixels))
                (page, x, y, shelf) = (page + 1, Gutter, Gutter, 0);

            places[index] = (page, SKRectI.Create(new SKPointI(x, y), size));
            (x, shelf) = (x + size.Width + Gutter, Math.Max(shelf, size.Height));
        }

        return places;
    }

    private SKImage Rasterise(XElement root, int page)
    {
        var sprites = sheet.Sprites.Where(sprite => places[sprite.Index].Page == page).ToArray();
        var areas = sprites.Select(sprite => places[sprite.Index].Area).ToArray();
        var info = new SKImageInfo(areas.Max(area => area.Right) + Gutter, areas.Max(area => area.Bottom) + Gutter, SKColorType.Rgba8888);
        var ns = root.Name.Namespace;
        var symbols = root.Elements().Where(SpriteSheet.IsSymbol).ToArray();

        // Each sprite is written out in its place, so only a symbol that another uses is needed as a symbol too.
        var used = root.Descendants().Attributes().Where(link => link.Name.LocalName == "href").Select(link => link.Value).ToHashSet();
        var document = new XElement(
            ns + "svg",
            root.Attributes().Where(attribute => attribute.Name.LocalName is not ("width" or "height" or "viewBox")),
            new XAttribute("width", info.Width),
            new XAttribute("height", info.Height),
            root.Elements().Where(element => !SpriteSheet.IsSymbol(element) || used.Contains($"#{element.Attribute("id")?.Value}")),
            sprites.Zip(areas, (sprite, area) => Placed(ns, symbols[sprite.Index], area)));

        using var surface = SKSurface.Create(info);
        Render(document, surface.Canvas);
        using var pixmap = surface.PeekPixels();
        foreach (var (sprite, area) in sprites.Zip(areas))
        {
            Bleed(pixmap, area);
            coverages[sprite] = new Coverage(pixmap, area);
        }

        return surface.Snapshot();
    }

    /// <summary>
    /// Rasterises a scrap of each kind of shape, paint and effect that the art uses. The picture library's first sheet takes many
    /// times as long as any other, while it readies its code for each of them; this has that done before any sheet is read.
    /// </summary>
    public static void Wake()
    {
        using var surface = SKSurface.Create(new SKImageInfo(WakingSide, WakingSide, SKColorType.Rgba8888));
        Render(XElement.Parse(WakingScrap), surface.Canvas);
    }

    // Read straight from the tree: written out as text first, a landscape would be another large string to collect.
    private static void Render(XElement document, SKCanvas canvas)
    {
        using var svg = new SKSvg();
        using var reader = document.CreateReader();
        canvas.DrawPicture(svg.Load(reader));
    }

    private static XElement Placed(XNamespace ns, XElement symbol, SKRectI area) => new(
        ns + "svg",
        new XAttribute("x", area.Left),
        new XAttribute("y", area.Top),
        new XAttribute("width", area.Width),
        new XAttribute("height", area.Height),
        new XAttribute("preserveAspectRatio", "none"),
        symbol.Attribute("viewBox"),
        new XElement(
            ns + "g",
            symbol.Attributes().Where(attribute => attribute.Name.LocalName is not ("id" or "viewBox")),
            symbol.Elements()));

    /// <summary>Repeats a sprite's outermost pixels around it, so that filtering draws no seam where two tiles meet.</summary>
    private static void Bleed(SKPixmap pixmap, SKRectI area)
    {
        var pixels = pixmap.GetPixelSpan<uint>();
        var stride = pixmap.Width;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            pixels[y * stride + area.Left - 1] = pixels[y * stride + area.Left];
            pixels[y * stride + area.Right] = pixels[y * stride + area.Right - 1];
        }

        var (left, length) = (area.Left - 1, area.Width + 2);
        pixels.Slice(area.Top * stride + left, length).CopyTo(pixels[((area.Top - 1) * stride + left)..]);
        pixels.Slice((area.Bottom - 1) * stride + left, length).CopyTo(pixels[(area.Bottom * stride + left)..]);
    }
}
