namespace Homeroom.Engine.Storage;

/// <summary>
/// One game per save folder: the game that holds this lock is the only one that reads or writes the
/// folder. It is an open file, <c>homeroom.lock</c>, that no other process may open while it is
/// held (a share mode on Windows, an advisory lock elsewhere), so the system lets go of it when the
/// game ends, however it ends: a killed game never leaves the folder locked.
/// </summary>
public sealed class SaveFolderLock : IDisposable
{
    public const string FileName = "homeroom.lock";
    public const string HeldMessage = "Homeroom is already running on this save folder";

    private readonly FileStream? file;

    private SaveFolderLock(FileStream? file, string? note)
    {
        this.file = file;
        Note = note;
    }

    /// <summary>Why the folder is not locked though it could be taken (a folder the game cannot write), or null.</summary>
    public string? Note { get; }

    /// <summary>
    /// Takes the folder (making it if needed); null when another game holds it. A folder where no
    /// lock can be made (read-only) is taken without one: no game can save there anyway.
    /// </summary>
    public static SaveFolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new SaveFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), null);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new SaveFolderLock(null, $"The save folder {folder} cannot be locked ({e.Message}); the game runs without the lock.");
        }
    }

    public void Dispose() => file?.Dispose();

    // Another process has the file: a sharing or lock violation on Windows, EWOULDBLOCK from the
    // advisory lock elsewhere (11 on Linux, 35 on macOS).
    private static bool IsHeldElsewhere(IOException e) =>
        OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) is 32 or 33 : e.HResult is 11 or 35;
}
