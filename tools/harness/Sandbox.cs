namespace Lastlamp.Tools;

/// <summary>
/// The engine with no window: a clock that moves only when frames are stepped, seeded chance, a data folder of its own, and a
/// record of everything that went wrong. Only one can be open at a time.
/// </summary>
public sealed partial class Sandbox : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    public Sandbox(int seed = 1)
    {
        Log.Written += Record;
        Log.MissingReported += RecordMissing;
        Restart(seed);
    }

    /// <summary>The checkout that this build came from.</summary>
    public static string RepositoryFolder { get; } = FindRepository();

    public static string AssetFolder { get; } = Path.Combine(RepositoryFolder, "assets");

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("lastlamp-").FullName;

    public ManualClock Clock { get; } = new();

    public ManualBackground Background { get; } = new();

    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedPages { get; } = [];

    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    /// <summary>Logged errors, and assets or children that were asked for and are missing.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Like starting the program again: all is forgotten but the data folder.</summary>
    public void Restart(int seed = 1) => Stage.Reset(new Host
    {
        AssetFolder = AssetFolder,
        DataFolder = DataFolder,
        Clock = Clock,
        Background = Background,
        Random = new Random(seed),
        OpenBrowser = OpenedPages.Add,
        ReadClipboard = () => Clipboard,
    });

    public void Step(int frames = 1, float secondsEach = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Now += TimeSpan.FromSeconds(secondsEach);
            Stage.Step(secondsEach);
        }
    }

    public void RunFor(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public void RunUntil(Func<bool> condition, float maxSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > maxSeconds)
                throw new TimeoutException($"Still false after {maxSeconds} s: {description}\n{string.Join('\n', Faults)}");
            Step();
        }
    }

    /// <summary>Steps frames until the routine has ended.</summary>
    public void Run(IEnumerator steps)
    {
        var node = Node.Create(nameof(Sandbox));
        node.Persistent = true;
        var routine = node.Add<RoutineHost>().StartRoutine(steps);
        RunUntil(() => !routine.IsRunning);
        node.DestroyNow();
    }

    public void Dispose()
    {
        Log.Written -= Record;
        Log.MissingReported -= RecordMissing;
        Directory.Delete(DataFolder, recursive: true);
    }

    private static string FindRepository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Lastlamp.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tools must be run from inside the repository.");
        return folder.FullName;
    }

    private void Record(LogLevel level, string message)
    {
        Lines.Add((level, message));
        if (level == LogLevel.Error)
            Faults.Add(message);
    }

    private void RecordMissing(string what) => Faults.Add($"Missing: {what}");

    private sealed class RoutineHost : Component;
}

/// <summary>A wall clock that stands where it is put, eight hours east of Greenwich.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2026, 3, 14, 2, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("UTC+8", TimeSpan.FromHours(8), null, null);

    public override DateTimeOffset GetUtcNow() => Now;
}
