using System.Text;

namespace Lastlamp.Desktop;

/// <summary>
/// Writes the log to a file. When that is full it takes the place of the one older file, so the two never outgrow the bound.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string Name = "lastlamp.log";
    public const string OlderName = "lastlamp.old.log";
    public const int MaxBytes = 1 << 20;

    private const int MaxMessageLength = 16_000;

    private readonly Lock gate = new();
    private readonly string olderPath;
    private FileStream? file;

    public LogFile(string folder)
    {
        Path = System.IO.Path.Combine(folder, Name);
        olderPath = System.IO.Path.Combine(folder, OlderName);
        Log.Written += Write;
        Log.MissingReported += WriteMissing;
    }

    public string Path { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        Log.MissingReported -= WriteMissing;
        lock (gate)
            Close();
    }

    private void WriteMissing(string what) => Write(LogLevel.Warning, $"Missing: {what}");

    private void Write(LogLevel level, string message)
    {
        var kept = message.AsSpan(0, Math.Min(message.Length, MaxMessageLength));
        var line = Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{level}] {kept}\n");
        lock (gate)
        {
            try
            {
                FileWithRoomFor(line.Length).Write(line);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk costs this line and nothing more; the next one tries afresh.
                Close();
            }
        }
    }

    private FileStream FileWithRoomFor(int bytes)
    {
        file ??= Open();
        if (file.Position + bytes <= MaxBytes)
            return file;
        Close();
        File.Move(Path, olderPath, overwrite: true);
        return file = Open();
    }

    // Unbuffered, so that the lines before a crash are not the ones lost.
    private FileStream Open() => new(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    private void Close()
    {
        file?.Dispose();
        file = null;
    }
}
