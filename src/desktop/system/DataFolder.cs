namespace Lastlamp.Desktop;

/// <summary>The folder of the saves and the log, held by one copy of the game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    public const string OverrideVariable = "LASTLAMP_DATA_DIR";

    // The system lets go of the file however the process ends, so a crash leaves no stale lock.
    private readonly FileStream lockFile;

    private DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        Directory.CreateDirectory(Path);
        File.Create(PathOf(System.IO.Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        try
        {
            lockFile = new FileStream(PathOf("lastlamp.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            // Files can be made here, as has just been tried, so it is the lock that stands in the way.
            throw StartupFailure.AlreadyRunning(Path);
        }
    }

    public string Path { get; }

    public static string Locate()
    {
        if (Environment.GetEnvironmentVariable(OverrideVariable) is { Length: > 0 } chosen)
            return chosen;
        var perUser = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return System.IO.Path.Combine(perUser, "Lastlamp");
    }

    /// <summary>Creates the folder if need be. Throws <see cref="StartupFailure"/> if it is unwritable or another copy holds it.</summary>
    public static DataFolder Claim(string path)
    {
        try
        {
            return new DataFolder(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw StartupFailure.Unwritable(path, error.Message);
        }
    }

    public void Dispose() => lockFile.Dispose();

    private string PathOf(string name) => System.IO.Path.Combine(Path, name);
}
