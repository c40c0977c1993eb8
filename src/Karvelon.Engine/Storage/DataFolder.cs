namespace Karvelon.Engine.Storage;

/// <summary>The folder in which a game keeps its files, held against every other game until it is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream hold;

    /// <exception cref="IOException">The folder cannot be used; the message is fit to show the player.</exception>
    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            File.Create(this[Guid.NewGuid().ToString()], 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is ArgumentException || IsDiskTrouble(error))
        {
            throw new IOException($"The data folder \"{path}\" cannot be used: {error.Message}", error);
        }

        // The system lets go of the lock when the process ends, however it ends.
        try
        {
            hold = new FileStream(this["lock"], FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            throw new IOException($"Another game is already using the data folder \"{Path}\".", error);
        }
    }

    public string Path { get; }

    /// <summary>The full path of a file in the folder.</summary>
    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>Whether an exception is the disk's doing rather than the program's.</summary>
    public static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    public void Dispose() => hold.Dispose();
}
