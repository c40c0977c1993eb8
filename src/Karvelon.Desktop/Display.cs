using System.Runtime.InteropServices;

namespace Karvelon.Desktop;

/// <summary>Opening a window where there is no display crashes inside the window library, so we look first.</summary>
public static unsafe class Display
{
    public static bool IsAvailable()
    {
        if (!OperatingSystem.IsLinux())
            return true;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return false;

        var display = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
        if (display != 0)
            ((delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay"))(display);
        return display != 0;
    }
}
