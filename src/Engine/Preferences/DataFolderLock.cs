namespace Hatchmerge.Engine.Preferences;

/// <summary>
/// Exclusive hold on a data folder: save.lock opened without sharing for the store's lifetime. The
/// operating system drops the hold with the handle, so a game that crashes never leaves it locked.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "save.lock";

    // What a refused open reports: Windows gives a sharing or lock violation, Unix the errno of the
    // failed non-blocking flock (EWOULDBLOCK: 11 on Linux, 35 on macOS).
    private const int k_SharingViolation = unchecked((int)0x80070020);
    private const int k_LockViolation = unchecked((int)0x80070021);
    private const int k_LinuxWouldBlock = 11;
    private const int k_MacWouldBlock = 35;

    private readonly FileStream m_File;

    private DataFolderLock(FileStream file) => m_File = file;

    /// <exception cref="PreferencesLockedException">Another store holds the folder.</exception>
    public static DataFolderLock Acquire(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException ex) when (ex.HResult is k_SharingViolation or k_LockViolation or k_LinuxWouldBlock or k_MacWouldBlock)
        {
            throw new PreferencesLockedException(folder, ex);
        }
    }

    public void Dispose() => m_File.Dispose();
}
