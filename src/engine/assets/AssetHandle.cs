namespace Lastlamp.Engine;

/// <summary>A claim on an asset, which keeps its package from unloading it.</summary>
public sealed class AssetHandle<T> : AssetHandle where T : class
{
    internal AssetHandle(AssetPackage package, string name) : base(package, Assets.Find<T>(name)) => Name = name;

    public string Name { get; }

    /// <summary>Null until <see cref="Complete"/>, and when there is no asset of this type or its file cannot be read.</summary>
    public T? Asset { get; private set; }

    /// <summary>It has its asset, and no other has taken that one's place.</summary>
    public bool IsAlive => Asset is not null && Assets.Find<T>(Name) == Entry;

    /// <summary>Reads the asset now, unless it is in memory already.</summary>
    public void Complete() => Asset = Assets.Read<T>(Name, Entry);
}

/// <inheritdoc cref="AssetHandle{T}"/>
public abstract class AssetHandle
{
    private readonly AssetPackage package;

    private protected AssetHandle(AssetPackage package, AssetEntry? entry)
    {
        this.package = package;
        Entry = entry;
        package.Handles.Add(this);
    }

    internal AssetEntry? Entry { get; }

    /// <summary>Gives up the claim. Doing so twice is harmless.</summary>
    public void Release() => package.Handles.Remove(this);
}
