using System.Runtime.InteropServices;
using SkiaSharp;

namespace Karvelon.Engine.Drawing;

/// <summary>
/// Draws textured triangles. SkiaSharp's own wrapper makes an object for every mesh, so this calls its native library directly.
/// </summary>
internal static class Mesh
{
    public const string Library = "libSkiaSharp";

    public static void DrawStrip(SKCanvas canvas, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> texels, SKPaint paint)
    {
        var mesh = MakeMesh(SKVertexMode.TriangleStrip, corners.Length, corners[0], texels[0], 0, 0, 0);
        DrawMesh(canvas.Handle, mesh, SKBlendMode.Modulate, paint.Handle);
        ReleaseMesh(mesh);
    }

    /// <summary>Separate triangles, each corner with a colour that the texture is multiplied by.</summary>
    public static void DrawTriangles(
        SKCanvas canvas, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> texels, ReadOnlySpan<uint> colors, SKPaint paint)
    {
        var mesh = MakeShadedMesh(SKVertexMode.Triangles, corners.Length, corners[0], texels[0], colors[0], 0, 0);
        DrawMesh(canvas.Handle, mesh, SKBlendMode.Modulate, paint.Handle);
        ReleaseMesh(mesh);
    }

    /// <summary>Triangles whose corners are given by index, each corner with a colour that the texture is multiplied by.</summary>
    public static void DrawIndexed(
        SKCanvas canvas,
        ReadOnlySpan<Vector2> corners,
        ReadOnlySpan<Vector2> texels,
        ReadOnlySpan<uint> colors,
        ReadOnlySpan<ushort> indices,
        SKPaint paint)
    {
        var mesh = MakeIndexedMesh(SKVertexMode.Triangles, corners.Length, corners[0], texels[0], colors[0], indices.Length, indices[0]);
        DrawMesh(canvas.Handle, mesh, SKBlendMode.Modulate, paint.Handle);
        ReleaseMesh(mesh);
    }

    [DllImport(Library, EntryPoint = "sk_vertices_make_copy")]
    private static extern nint MakeIndexedMesh(
        SKVertexMode mode, int count, in Vector2 corners, in Vector2 texels, in uint colors, int indexCount, in ushort indices);

    [DllImport(Library, EntryPoint = "sk_vertices_make_copy")]
    private static extern nint MakeMesh(
        SKVertexMode mode, int count, in Vector2 corners, in Vector2 texels, nint colors, int indexCount, nint indices);

    [DllImport(Library, EntryPoint = "sk_vertices_make_copy")]
    private static extern nint MakeShadedMesh(
        SKVertexMode mode, int count, in Vector2 corners, in Vector2 texels, in uint colors, int indexCount, nint indices);

    [DllImport(Library, EntryPoint = "sk_canvas_draw_vertices")]
    private static extern void DrawMesh(nint canvas, nint mesh, SKBlendMode mode, nint paint);

    [DllImport(Library, EntryPoint = "sk_vertices_unref")]
    private static extern void ReleaseMesh(nint mesh);
}
