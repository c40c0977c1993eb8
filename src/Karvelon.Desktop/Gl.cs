using System.Runtime.InteropServices;

namespace Karvelon.Desktop;

/// <summary>The one call to the graphics library that the window makes itself: the rest go through the painter and the window.</summary>
internal static unsafe class Gl
{
    private static readonly delegate* unmanaged<void> GlFlush = (delegate* unmanaged<void>)Export("glFlush");

    /// <summary>Has the card begin on what it has been sent, rather than wait for the frame to be shown. Without the library, it waits.</summary>
    public static void Flush()
    {
        if (GlFlush != null)
            GlFlush();
    }

    private static nint Export(string name)
    {
        var library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var export) ? export : 0;
    }
}
