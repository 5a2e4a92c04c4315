using System.Reflection;

namespace Lastlamp.Engine;

/// <summary>Everything the game ships, by name: a file is known by its name without the extension, a template by its attribute.</summary>
public static class Assets
{
    private static readonly Dictionary<string, List<AssetEntry>> ByName = [];

    // Files never change while the game runs, so what was parsed is kept across a reset.
    private static readonly Dictionary<string, AssetEntry> Files = [];

    static Assets() => Stage.Resetting += ByName.Clear;

    internal static IEnumerable<AssetEntry> Entries => ByName.Values.SelectMany(entries => entries);

    /// <summary>Makes the files in a folder and below it known. Nothing is read until it is asked for.</summary>
    public static void AddFolder(string folder) => AddFiles(ListFiles(folder));

    /// <summary>Makes every method of the assembly that is marked <see cref="TemplateAttribute"/> known as a template.</summary>
    public static void AddTemplates(Assembly assembly)
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(statics)))
        {
            if (method.ReturnType != typeof(Node) || method.GetCustomAttribute<TemplateAttribute>() is not { } attribute)
                continue;
            var name = attribute.Name ?? method.DeclaringType!.Name;
            Add(name, new Template(name, method.CreateDelegate<Func<Node>>()));
        }
    }

    /// <summary>Makes an asset known, in place of an earlier one of that name and type.</summary>
    public static void Add<T>(string name, T asset) where T : class => Register(name, new AssetEntry(typeof(T), name, () => asset));

    /// <summary>
    /// Reads every known picture on another thread, so that no frame has to. Whoever asks for one first still reads it at once, and
    /// is the one to be told if it cannot be read.
    /// </summary>
    public static Task ReadPicturesAhead()
    {
        var pictures = Entries.Where(entry => entry.Type == typeof(Sprite)).ToList();
        return Task.Run(() => pictures.ForEach(entry => entry.Read(out _)));
    }

    public static bool Contains(string name) => ByName.ContainsKey(name);

    /// <summary>The contents of every text file known now that can be read. They are read as the list is walked, on any thread.</summary>
    public static IEnumerable<string> Texts()
    {
        var files = Entries.Where(entry => entry.Type == typeof(TextAsset)).ToList();
        return files.Select(entry => entry.Read(out _)).OfType<TextAsset>().Select(asset => asset.Text);
    }

    /// <summary>The asset, or null when there is none of that name and type or its file cannot be read.</summary>
    public static T? Load<T>(string name) where T : class => Read<T>(name, Find<T>(name));

    internal static List<AssetEntry> Named(string name) => ByName.GetValueOrDefault(name) ?? [];

    internal static AssetEntry? Find<T>(string name) => Named(name).Find(static entry => entry.Type.IsAssignableTo(typeof(T)));

    internal static T? Read<T>(string name, AssetEntry? entry) where T : class
    {
        string? failure = null;
        if (entry?.Read(out failure) is T asset)
            return asset;
        if (failure is not null)
            Log.Warn($"{name} cannot be read: {failure}");
        Log.ReportMissing($"{typeof(T).Name} {name}");
        return null;
    }

    internal static List<string> ListFiles(string folder) =>
        [.. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)];

    /// <summary>Returns how many of the files are assets.</summary>
    internal static int AddFiles(List<string> paths)
    {
        var added = 0;
        foreach (var path in paths)
        {
            var name = Path.GetFileNameWithoutExtension(path);
            if ((Files.GetValueOrDefault(path) ?? Describe(name, path)) is not { } entry)
                continue;
            Register(name, Files[path] = entry);
            added++;
        }
        return added;
    }

    private static AssetEntry? Describe(string name, string path) => Path.GetExtension(path) switch
    {
        ".svg" => new(typeof(Sprite), path, () => new Sprite(name, path)),
        ".ogg" => new(typeof(AudioClip), path, () => AudioClip.FromOgg(name, File.ReadAllBytes(path))),
        ".json" => new(typeof(TextAsset), path, () => new TextAsset(name, File.ReadAllText(path))),
        _ => null,
    };

    private static void Register(string name, AssetEntry entry)
    {
        var entries = ByName[name] = Named(name);
        entries.RemoveAll(other => other.Type == entry.Type);
        entries.Add(entry);
    }
}

public sealed record TextAsset(string Name, string Text);
