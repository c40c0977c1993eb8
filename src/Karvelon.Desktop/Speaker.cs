using System.Runtime.InteropServices;
using Raylib_cs;

namespace Karvelon.Desktop;

/// <summary>The sound device, fed by the mixer on the device's own thread.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;

    private readonly AudioStream stream;
    private readonly Feed feed;

    private Speaker(Mixer mixer)
    {
        feed = (samples, frames) => mixer.Mix(new Span<float>(samples, (int)frames * Channels));
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, sizeof(float) * 8, Channels);
        Raylib.SetAudioStreamCallback(stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(feed));
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Feed(void* samples, uint frames);

    /// <summary>Null where there is no sound device; the game then runs silent.</summary>
    public static Speaker? Open(Mixer mixer)
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speaker(mixer) : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(feed);
    }

    // Looking for a device that is not there makes Linux's sound library print a screenful of complaints.
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler"))(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }
}
