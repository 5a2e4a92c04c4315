namespace Lastlamp.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The one log. Whoever hosts the engine decides where its lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    /// <summary>Something that was asked for by name is absent. The game goes on without it; tests treat it as a fault.</summary>
    public static event Action<string>? MissingReported;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warn(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception error, object? context = null) => Error(context is null ? $"{error}" : $"{context}: {error}");

    public static void ReportMissing(string what) => MissingReported?.Invoke(what);

    /// <summary>Runs a callback; an exception is logged and goes no further.</summary>
    public static void Guard(Action? callback, object? context = null)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Error(error, context);
        }
    }
}
