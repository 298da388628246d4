namespace Duskhold.Platform.Storage;

/// <summary>Keeps a second running copy out of a folder. The system lets go of it when the process ends, however it ends.</summary>
internal sealed class FolderLock(FileStream? held) : IDisposable
{
    private const int BusyOnLinux = 11;
    private const int BusyOnMacOS = 35;
    private const int BusyOnWindows = unchecked((int)0x80070020);

    /// <summary>None when another process holds the folder. A folder that cannot be written is simply not locked.</summary>
    public static FolderLock? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException failure) when (failure.HResult is BusyOnLinux or BusyOnMacOS or BusyOnWindows)
        {
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return new(null);
        }
    }

    public void Dispose() => held?.Dispose();
}
