using System.Buffers;

namespace Duskhold.Platform.Storage;

/// <summary>
/// Keeps <see cref="Preferences"/> in a folder. At every moment the folder holds a whole file, so neither a crash nor
/// a full disk can cost more than the last second of play.
/// </summary>
public sealed class PreferenceFile : IDisposable
{
    public const string FileName = "preferences.json";

    /// <summary>Seconds from the start of one write to the next. A change waits no longer than this.</summary>
    private const float WriteInterval = 0.5f;

    private readonly string path;
    private readonly FolderLock folderLock;

    /// <summary>The text of the file being written, kept from one write to the next; one write runs at a time.</summary>
    private readonly ArrayBufferWriter<byte> text = new();
    private Task<Exception?>? writing;
    private int revisionBeingWritten;
    private int? revisionOnDisk;
    private float sinceLastWrite = WriteInterval;

    /// <summary>The file at the path is damaged and could not be set aside yet: it must not become the backup.</summary>
    private bool holdsDamagedFile;

    private PreferenceFile(string folder, FolderLock folderLock)
    {
        path = Path.Combine(folder, FileName);
        this.folderLock = folderLock;
    }

    /// <summary>A folder of the given name in the user's local application data.</summary>
    public static string UserFolder(string name) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        name);

    private string BackupPath => path + ".bak";

    /// <summary>Loads the preferences from the folder. None, with nothing touched, when another running copy holds it.</summary>
    public static PreferenceFile? Open(string folder)
    {
        if (FolderLock.Take(folder) is not { } folderLock)
            return null;

        var file = new PreferenceFile(folder, folderLock);
        file.Load();
        return file;
    }

    /// <summary>To be called between frames, with the real seconds since the last call. Writes off the main thread.</summary>
    public void Tick(float elapsed)
    {
        sinceLastWrite += elapsed;
        if (writing is { IsCompleted: true })
            FinishWriting();
        if (writing is null && sinceLastWrite >= WriteInterval)
            BeginWriting();
    }

    /// <summary>Writes what has changed and waits for it. False when that failed.</summary>
    public bool Flush()
    {
        FinishWriting();
        BeginWriting();
        FinishWriting();
        return revisionOnDisk == Preferences.Revision;
    }

    public void Dispose()
    {
        Flush();
        folderLock.Dispose();
    }

    private static bool IsDiskTrouble(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static (PreferenceSet Values, FileHealth Health)? Read(string file)
    {
        try
        {
            return File.Exists(file) ? PreferenceFormat.Read(File.ReadAllBytes(file)) : null;
        }
        catch (Exception failure) when (IsDiskTrouble(failure))
        {
            return (new PreferenceSet(), FileHealth.Broken);
        }
    }

    private void Load()
    {
        var main = Read(path);
        if (main is (var sound, FileHealth.Sound))
        {
            Preferences.Restore(sound);
            revisionOnDisk = Preferences.Revision;
            return;
        }

        var backup = Read(BackupPath);
        if (main is null && backup is null)
        {
            Preferences.Restore(new PreferenceSet());
            revisionOnDisk = Preferences.Revision;
            return;
        }

        holdsDamagedFile = main is not null;
        Log.Warning(
            (holdsDamagedFile ? $"{path} is damaged and is kept as {FileName}.damaged. " : $"{path} is missing. ")
            + (backup is null ? "Whatever could be read of it was loaded." : "Its backup was loaded."));

        // A whole backup is one consistent moment of play, which the remains of a broken file are not.
        var (newer, older) = (main?.Values ?? new(), backup?.Values ?? new());
        var backupLeads = backup?.Health == FileHealth.Sound && main?.Health != FileHealth.BadValues;
        Preferences.Restore(backupLeads ? older.FilledFrom(newer) : newer.FilledFrom(older));
        Flush();
    }

    private void BeginWriting()
    {
        if (revisionOnDisk == Preferences.Revision)
            return;

        var values = Preferences.Snapshot();
        revisionBeingWritten = Preferences.Revision;
        sinceLastWrite = 0;
        // On the shared pool, whose threads live on: the writer's scratch arrays for a long text stay with them and are
        // not made again for every write, as they would be on a thread of its own.
        writing = Task.Run(() => TryWrite(values));
    }

    private void FinishWriting()
    {
        if (writing is null)
            return;

        if (writing.Result is { } failure)
            Log.Warning($"The game could not be saved to {path} and will try again: {failure.Message}");
        else
            revisionOnDisk = revisionBeingWritten;
        writing = null;
    }

    private Exception? TryWrite(PreferenceSet values)
    {
        try
        {
            text.ResetWrittenCount();
            PreferenceFormat.Write(values, text);
            Write(text.WrittenSpan);
            return null;
        }
        catch (Exception failure) when (IsDiskTrouble(failure))
        {
            return failure;
        }
    }

    private void Write(ReadOnlySpan<byte> content)
    {
        var temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Replace(temporary, path, holdsDamagedFile ? path + ".damaged" : BackupPath);
        else
            File.Move(temporary, path);
        holdsDamagedFile = false;
    }
}
