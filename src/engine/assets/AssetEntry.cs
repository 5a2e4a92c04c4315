namespace Lastlamp.Engine;

/// <summary>One known asset. It is read when it is first asked for, on any thread, and kept until it is unloaded.</summary>
internal sealed class AssetEntry(Type type, string path, Func<object> read)
{
    private readonly Lock reading = new();
    private object? asset;

    public Type Type { get; } = type;

    public string Path { get; } = path;

    /// <summary>Null when the file cannot be read; the next call then tries again.</summary>
    public object? Read(out string? failure)
    {
        failure = null;
        try
        {
            lock (reading)
                return asset ??= read();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            failure = error.Message;
            return null;
        }
    }

    /// <summary>Whoever still has the asset may go on using it.</summary>
    public void Unload() => asset = null;
}
