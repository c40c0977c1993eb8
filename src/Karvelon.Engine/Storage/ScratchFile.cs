using Microsoft.Win32.SafeHandles;

namespace Karvelon.Engine.Storage;

/// <summary>
/// A file in the system's temporary folder that lasts as long as the process, for what is made once and then read back a
/// piece at a time, and so need not stay in memory. Any thread may add to it and read from it. There is one for the process,
/// which every part of it shares, so nothing closes it: the system does, when the process ends.
/// </summary>
public sealed class ScratchFile
{
    private static readonly Lazy<ScratchFile?> ProcessFile = new(Open);

    private readonly SafeFileHandle handle;
    private long length;

    private ScratchFile(SafeFileHandle handle) => this.handle = handle;

    /// <summary>The process's own, or null where the temporary folder will not take a file.</summary>
    public static ScratchFile? Shared => ProcessFile.Value;

    private static ScratchFile? Open()
    {
        var path = Path.Combine(Path.GetTempPath(), $"karvelon-{Guid.NewGuid():N}.scratch");
        try
        {
            var handle = File.OpenHandle(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None, FileOptions.DeleteOnClose);

            // Where an open file outlives its name, it goes now, and a process that is killed leaves nothing behind.
            if (!OperatingSystem.IsWindows())
                File.Delete(path);
            return new ScratchFile(handle);
        }
        catch (Exception error) when (DataFolder.IsDiskTrouble(error))
        {
            return null;
        }
    }

    /// <summary>Writes the bytes after all others, and says where they are; null if the disk would not take them.</summary>
    public long? Append(ReadOnlySpan<byte> bytes)
    {
        var offset = Interlocked.Add(ref length, bytes.Length) - bytes.Length;
        try
        {
            RandomAccess.Write(handle, bytes, offset);
            return offset;
        }
        catch (Exception error) when (DataFolder.IsDiskTrouble(error))
        {
            return null;
        }
    }

    /// <summary>Fills the buffer from the offset; false if the disk would not give the bytes back.</summary>
    public bool TryRead(long offset, Span<byte> into)
    {
        try
        {
            while (!into.IsEmpty)
            {
                var read = RandomAccess.Read(handle, into, offset);
                if (read == 0)
                    return false;
                into = into[read..];
                offset += read;
            }

            return true;
        }
        catch (Exception error) when (DataFolder.IsDiskTrouble(error))
        {
            return false;
        }
    }
}
