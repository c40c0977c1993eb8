/*
 * Holds a colour as four floats that arithmetic may push outside 0 to 1; ToSkia and ToString clamp
 * them, through Byte, on the way to eight bits.
 */
using System.Globalization;
using SkiaSharp;

namespace Karvelon.Engine.Drawing;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The hex style takes no sign, space or prefix, so the length alone fixes six or eight
        // digits.
        if (text.Length is not (7 or 9) || text[0] != '#' || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // "#FF000080" parses to 0xFF000080: the shift leaves 0xFF0000 for Rgb, and the low byte
        // gives an alpha of 128 / 255.
        color = text.Length == 7 ? Rgb(bits) : Rgb(bits >> 8, (bits & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The same colour, so much as opaque.</summary>
    public Color Faded(float opacity) => this with { A = A * opacity };

    public SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>As "#RRGGBB", for rich text.</summary>
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    /// <summary>
    /// The cast drops fractions, so the added half rounds to nearest: 0.5 gives 128, and 1 gives
    /// 255.5, which still fits as 255.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
