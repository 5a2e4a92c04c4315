using System.Globalization;

namespace Lastlamp.Engine;

/// <summary>What the engine takes from the machine it runs on. The window supplies the real things and a test its own.</summary>
public sealed class Host
{
    public static Host Current { get; internal set; } = new();

    /// <summary>The game's one number format: 35%, 1,234.5.</summary>
    public static CultureInfo Culture { get; } = CreateCulture();

    public string ProductName { get; init; } = "";

    public string AssetFolder { get; init; } = "";

    /// <summary>Where saves and the log are kept.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>The wall clock and the time zone.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The generator behind every chance in the game. Mere decoration draws elsewhere, so that a seed replays.</summary>
    public Random Random { get; set; } = new();

    /// <summary>Runs work that no frame should have to wait for, such as writing to the disk.</summary>
    public TaskScheduler Background { get; init; } = TaskScheduler.Default;

    /// <summary>Whether this is a phone or a tablet, which has less time and memory to spare.</summary>
    public bool IsMobile { get; set; } = OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    public Action<Uri> OpenBrowser { get; init; } = _ => { };

    /// <summary>Asks the program to end, as closing its window does.</summary>
    public Action RequestQuit { get; init; } = () => { };

    public Func<string> ReadClipboard { get; init; } = () => "";

    private static CultureInfo CreateCulture()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.PercentPositivePattern = 1;
        culture.NumberFormat.PercentNegativePattern = 1;
        return CultureInfo.ReadOnly(culture);
    }
}
