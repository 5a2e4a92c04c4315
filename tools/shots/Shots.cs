using System.Reflection;
using SkiaSharp;

namespace Lastlamp.Tools;

/// <summary>Marks a static method that takes a <see cref="Studio"/>, sets screens up in it and photographs them.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotsAttribute : Attribute;

/// <summary>Writes a picture of every screen, with no window.</summary>
public static class Shots
{
    /// <summary>The scenes, each named after its class and method.</summary>
    public static IReadOnlyDictionary<string, Action<Studio>> Scenes { get; } = typeof(Shots).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(ShotsAttribute)))
        .ToDictionary(method => $"{method.DeclaringType!.Name}.{method.Name}", method => method.CreateDelegate<Action<Studio>>());

    /// <summary>Fails when a scene logs an error, misses an asset, or shows a text that does not fit.</summary>
    public static int Run(string folder, string[] filters)
    {
        Directory.CreateDirectory(folder);
        var chosen = Scenes.Where(scene => filters.Length == 0 || filters.Any(word => scene.Key.Contains(word, StringComparison.OrdinalIgnoreCase)));
        var faults = 0;
        foreach (var (name, scene) in chosen)
        {
            using var box = new Sandbox();
            Log.Guard(() => scene(new Studio(box, folder)));
            foreach (var fault in box.Faults.Distinct())
            {
                Console.Error.WriteLine($"{name}: {fault}");
                faults++;
            }
        }
        return faults == 0 ? 0 : 1;
    }
}

/// <summary>A fresh sandbox and a camera. Without a folder, the pictures are drawn and checked but not kept.</summary>
public sealed class Studio(Sandbox box, string? folder)
{
    public Sandbox Box => box;

    /// <summary>Photographs the screen as it is, at the size of a common window.</summary>
    public void Shoot(string name)
    {
        using var bitmap = box.Capture();
        Keep(name, bitmap);
        foreach (var label in Stage.Root.GetAllBelow<Label>(includeInactive: false))
        {
            // A copy that the pool is warming up is unseen, and has no list to take its size from.
            if (label.Node.GetAbove<对象池管理器>() is not null)
                continue;
            if (label is { Enabled: true, Text: not "", Overflows: true, Alpha: > 0 } && label.Node.GetAbove<TextField>() is null)
                box.Faults.Add($"{name}: \"{label.Text}\" does not fit {label.Node.Path} ({label.Node.Size})");
        }
    }

    public void Keep(string name, SKBitmap bitmap)
    {
        if (folder is null)
            return;
        var path = Path.Combine(folder, $"{name}.png");
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        Console.WriteLine(path);
    }
}
