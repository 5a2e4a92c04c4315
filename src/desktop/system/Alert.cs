namespace Lastlamp.Desktop;

/// <summary>The last word of a game that cannot go on.</summary>
internal static unsafe class Alert
{
    private const int FailureExitCode = 1;

    public static string CrashMessage(Exception error, string logPath) =>
        $"游戏出现错误，即将退出。\nThe game has crashed: {error.Message}\nDetails are in {logPath}";

    /// <summary>Says it on the terminal and, where one can be shown, in a message box. Returns the code to exit with.</summary>
    public static int Show(string message)
    {
        Console.Error.WriteLine(message);
        try
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Lastlamp", message, null);
        }
        catch (Exception error) when (error is DllNotFoundException or TypeInitializationException)
        {
            // SDL itself is what failed to load, and the terminal has been told.
        }
        return FailureExitCode;
    }
}

/// <summary>Something about this machine keeps the game from starting. The message is for the player.</summary>
internal sealed class StartupFailure(string message) : Exception(message)
{
    public static StartupFailure AlreadyRunning(string folder) =>
        new($"游戏已在运行，请先关闭另一个窗口。\nLastlamp is already running with the saves in {folder}");

    public static StartupFailure Unwritable(string folder, string reason) =>
        new($"无法写入存档文件夹。\nThe data folder {folder} cannot be written to: {reason}\nSet {DataFolder.OverrideVariable} to use another.");

    public static StartupFailure NoDisplay(string? reason) =>
        new($"无法打开游戏窗口。\nLastlamp needs a display and cannot open a window: {reason}");

    public static StartupFailure NoAssets(string reason) =>
        new($"游戏文件不完整，请重新安装。\nLastlamp cannot read its assets: {reason}");

    // In English only, as Chinese is just what cannot be shown.
    public static StartupFailure NoFont() => new(
        "Lastlamp needs a Chinese font and found none.\n"
        + "Install Noto Sans CJK (on Debian and Ubuntu: fonts-noto-cjk) and start it again.");
}
