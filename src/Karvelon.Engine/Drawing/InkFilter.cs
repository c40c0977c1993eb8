using System.Runtime.InteropServices;
using SkiaSharp;

namespace Karvelon.Engine.Drawing;

/// <summary>
/// Gives a paint the colour filter that an ink needs. Inks change from frame to frame, and SkiaSharp's own wrapper
/// makes an object for every filter, so this calls its native library directly.
/// </summary>
internal static class InkFilter
{
    private const string Library = Mesh.Library;

    /// <summary>The tint's alpha is left to the paint's colour.</summary>
    public static void Apply(Ink ink, SKPaint paint)
    {
        var tint = ink.Tint with { A = 1 };
        var tinting = tint == Color.White || ink.Wash.A >= 1 ? 0 : NewFilter((uint)tint.ToSkia(), SKBlendMode.Modulate);
        var washing = ink.Wash.A <= 0 ? 0 : NewFilter((uint)ink.Wash.ToSkia(), SKBlendMode.SrcATop);
        var both = tinting == 0 || washing == 0 ? 0 : Compose(washing, tinting);
        SetFilter(paint.Handle, both != 0 ? both : tinting | washing);
        Release(both);
        Release(tinting);
        Release(washing);
    }

    [DllImport(Library, EntryPoint = "sk_colorfilter_new_mode")]
    private static extern nint NewFilter(uint color, SKBlendMode mode);

    [DllImport(Library, EntryPoint = "sk_colorfilter_new_compose")]
    private static extern nint Compose(nint outer, nint inner);

    [DllImport(Library, EntryPoint = "sk_paint_set_colorfilter")]
    private static extern void SetFilter(nint paint, nint filter);

    /// <summary>Does nothing for 0.</summary>
    [DllImport(Library, EntryPoint = "sk_colorfilter_unref")]
    private static extern void Release(nint filter);
}
