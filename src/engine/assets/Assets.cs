using System.Reflection;

namespace Lastlamp.Engine;

/// <summary>Everything the game ships, by name: a file is known by its name without the extension, a template by its attribute.</summary>
public static class Assets
{
    private static readonly Dictionary<string, List<Entry>> Entries = [];

    // Files never change while the game runs, so what was parsed is kept across a reset.
    private static readonly Dictionary<string, Lazy<object>> Files = [];

    static Assets() => Stage.Resetting += Entries.Clear;

    public static IEnumerable<string> Paths => Entries.Values.SelectMany(entries => entries).Select(entry => entry.Path);

    /// <summary>Makes the files in a folder and below it known. Nothing is read until it is asked for.</summary>
    public static void AddFolder(string folder)
    {
        foreach (var path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            switch (Path.GetExtension(path))
            {
                case ".svg":
                    AddFile(name, path, () => new Sprite(name, path));
                    break;
                case ".ogg":
                    AddFile(name, path, () => AudioClip.FromOgg(name, File.ReadAllBytes(path)));
                    break;
                case ".json":
                    AddFile(name, path, () => new TextAsset(name, File.ReadAllText(path)));
                    break;
            }
        }
    }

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
    public static void Add<T>(string name, T asset) where T : class => Add(name, new Entry(typeof(T), name, new Lazy<object>(asset)));

    /// <summary>
    /// Reads every known picture on another thread, so that no frame has to. Whoever asks for one first still reads it at once.
    /// </summary>
    public static Task ReadPicturesAhead()
    {
        var pictures = Entries.Values.SelectMany(entries => entries).Where(entry => entry.Type == typeof(Sprite)).ToList();
        return Task.Run(() => pictures.ForEach(entry =>
        {
            try
            {
                _ = entry.Asset.Value;
            }
            catch (Exception error) when (IsUnreadable(error))
            {
                // The failure is kept, and reported to whoever asks for the picture.
            }
        }));
    }

    public static bool Contains(string name) => Entries.ContainsKey(name);

    /// <summary>The asset, or null when there is none of that name and type or its file cannot be read.</summary>
    public static T? Load<T>(string name) where T : class
    {
        try
        {
            foreach (var entry in Entries.GetValueOrDefault(name) ?? [])
            {
                if (entry.Type.IsAssignableTo(typeof(T)))
                    return (T)entry.Asset.Value;
            }
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            Log.Warn($"{name} cannot be read: {error.Message}");
        }
        Log.ReportMissing($"{typeof(T).Name} {name}");
        return null;
    }

    private static bool IsUnreadable(Exception error) => error is IOException or UnauthorizedAccessException or InvalidDataException;

    private static void AddFile<T>(string name, string path, Func<T> read) where T : class
    {
        if (!Files.TryGetValue(path, out var asset))
            Files[path] = asset = new Lazy<object>(read);
        Add(name, new Entry(typeof(T), path, asset));
    }

    private static void Add(string name, Entry entry)
    {
        if (!Entries.TryGetValue(name, out var entries))
            Entries[name] = entries = [];
        entries.RemoveAll(other => other.Type == entry.Type);
        entries.Add(entry);
    }

    private sealed record Entry(Type Type, string Path, Lazy<object> Asset);
}

public sealed record TextAsset(string Name, string Text);
