namespace Lastlamp.Engine;

/// <summary>
/// A folder of assets, and the claims on them. It is brought up by <see cref="Open"/>, <see cref="ReadVersion"/> and
/// <see cref="UpdateManifest"/>, routines that go to the disk in the background and leave their outcome in <see cref="Error"/>.
/// Assets that are made in code count as its own.
/// </summary>
public sealed class AssetPackage(string name, string folder)
{
    public string Name { get; } = name;

    /// <summary>Why the last step failed; null when it succeeded.</summary>
    public string? Error { get; private set; }

    /// <summary>When the folder was last changed, which installing a release does.</summary>
    public DateTime Version { get; private set; }

    /// <summary>A manifest is in force, and it names at least one asset.</summary>
    public bool IsValid { get; private set; }

    public IEnumerable<string> Paths => Assets.Entries.Select(entry => entry.Path);

    internal HashSet<AssetHandle> Handles { get; } = [];

    /// <summary>Fails when the folder is missing or cannot be read.</summary>
    public IEnumerator Open() => Step(() => Directory.GetFileSystemEntries(folder), _ => { }, float.PositiveInfinity);

    public IEnumerator ReadVersion(float timeoutSeconds) => Step(CurrentVersion, version => Version = version, timeoutSeconds);

    /// <summary>Makes the files known. Fails when the folder is no longer at that version, as in the middle of an update.</summary>
    public IEnumerator UpdateManifest(DateTime version, float timeoutSeconds) =>
        Step(() => ListFiles(version), files => IsValid = Assets.AddFiles(files) > 0, timeoutSeconds);

    public bool Contains(string name) => Assets.Contains(name);

    /// <summary>Claims the asset without reading it yet.</summary>
    public AssetHandle<T> Request<T>(string name) where T : class => new(this, name);

    /// <summary>Claims the asset and reads it. Null when its file cannot be read; an asset of another type gives an empty handle.</summary>
    public AssetHandle<T>? Load<T>(string name) where T : class
    {
        var handle = Request<T>(name);
        handle.Complete();
        if (handle.Asset is not null || handle.Entry is null)
            return handle;
        handle.Release();
        return null;
    }

    /// <summary>Frees the assets of that name on which there is no claim.</summary>
    public void UnloadUnused(string name) => UnloadUnused(Assets.Named(name));

    public void UnloadUnused() => UnloadUnused(Assets.Entries);

    private void UnloadUnused(IEnumerable<AssetEntry> entries)
    {
        foreach (var entry in entries.Except(Handles.Select(handle => handle.Entry)))
            entry?.Unload();
    }

    private DateTime CurrentVersion() =>
        Directory.Exists(folder) ? Directory.GetLastWriteTimeUtc(folder) : throw new DirectoryNotFoundException($"{folder} is gone.");

    private List<string> ListFiles(DateTime version)
    {
        var files = Assets.ListFiles(folder);
        return CurrentVersion() == version ? files : throw new IOException($"{folder} has changed since its version was read.");
    }

    private IEnumerator Step<T>(Func<T> work, Action<T> adopt, float timeoutSeconds)
    {
        var task = new Task<T>(work);
        task.Start(Host.Current.Background);
        for (var deadline = Time.Real + timeoutSeconds; !task.IsCompleted && Time.Real < deadline;)
            yield return null;

        Error = task.IsCompleted ? task.Exception?.GetBaseException().Message : $"{folder} did not answer in {timeoutSeconds} s.";
        if (Error is null)
            adopt(task.Result);
    }
}
