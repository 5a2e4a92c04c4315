/*
 * Starts the game and turns its end into an exit code. Main claims the data folder and opens the
 * log there, then has Play set up the engine, window and sound and run the main loop. A failure
 * while claiming the folder is only shown, while one from Play is logged first. What the using
 * declarations hold is released in reverse, so the loop, sound and window go before the log and
 * the folder's lock.
 */
namespace Lastlamp.Desktop;

internal static class Program
{
    private const string IconName = "窗口图标";

    [STAThread]
    private static int Main()
    {
        try
        {
            using var folder = DataFolder.Claim(DataFolder.Locate());
            using var log = new LogFile(folder.Path);
            return PlayAndReportFailure(folder, log);
        }
        catch (StartupFailure failure)
        {
            return Alert.Show(failure.Message);
        }
    }

    private static int PlayAndReportFailure(DataFolder folder, LogFile log)
    {
        // An exception on another thread ends the process wherever the main thread is.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Environment.Exit(Report((Exception)crash.ExceptionObject));
        try
        {
            Play(folder.Path);
            return 0;
        }
        catch (Exception error)
        {
            return Report(error);
        }

        int Report(Exception error)
        {
            Log.Error(error);
            return Alert.Show(error is StartupFailure ? error.Message : Alert.CrashMessage(error, log.Path));
        }
    }

    private static void Play(string dataFolder)
    {
        // Has to come before the tasks below, as LoadIcon takes the asset folder from the current
        // host.
        Stage.Reset(new Host
        {
            ProductName = 游戏入口.游戏名称,
            AssetFolder = Path.Combine(AppContext.BaseDirectory, "assets"),
            DataFolder = dataFolder,
            OpenBrowser = OpenBrowser,
            ReadClipboard = () => SDL_GetClipboardText() ?? "",
            RequestQuit = MainLoop.RequestQuit,
        });

        // The font, the first picture and the window each take a good part of the start-up, so they are made side by side.
        // This thread leaves the engine alone until the other two are done.
        var hasFont = Task.Run(() => Font.IsAvailable);
        var icon = Task.Run(LoadIcon);
        using var window = new GameWindow();
        // Opened after the window so that it is disposed before it, as the window's Dispose shuts
        // down SDL altogether.
        using var audio = AudioDevice.Open();
        if (!hasFont.GetAwaiter().GetResult())
            throw StartupFailure.NoFont();
        // GetResult rethrows the task's own exception, not an AggregateException, so a
        // StartupFailure from LoadIcon still shows its plain message.
        window.SetIcon(icon.GetAwaiter().GetResult());

        using var loop = new MainLoop(window, audio);
        设置弹窗.加群链接 = Environment.GetEnvironmentVariable("LASTLAMP_GROUP_URL") ?? "";
        游戏入口.启动();
        loop.Run();
    }

    private static Sprite? LoadIcon()
    {
        try
        {
            Assets.AddFolder(Host.Current.AssetFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw StartupFailure.NoAssets(error.Message);
        }
        return Assets.Load<Sprite>(IconName);
    }

    private static void OpenBrowser(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri))
            Log.Warn($"The browser could not be opened: {SDL_GetError()}");
    }
}
