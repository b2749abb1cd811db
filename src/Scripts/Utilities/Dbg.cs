/*
 * Passes messages to the engine's log through two private writers, one for a ready message and one
 * for a format string. The public methods only pick the log level. Both writers check IsEnabled on
 * each call, so switching it off silences errors as well.
 */
using System.Globalization;
using EngineLog = Engine.Scenes.Log;

/// <summary>Logging that can be switched off.</summary>
public static class Dbg
{
    public const string debugLogModeKey = "Editor_DebugLogMode";

    public static bool IsEnabled { get; set; } = true;

    public static void Log(object? message, EngineObject? context = null) => Write(EngineLog.Info, message, context);

    public static void LogWarning(object? message, EngineObject? context = null) =>
        Write(EngineLog.Warning, message, context);

    public static void LogError(object? message, EngineObject? context = null) =>
        Write(EngineLog.Error, message, context);

    public static void LogFormat(string format, params object?[] arguments) =>
        WriteFormat(EngineLog.Info, format, arguments);

    public static void LogWarningFormat(string format, params object?[] arguments) =>
        WriteFormat(EngineLog.Warning, format, arguments);

    public static void LogErrorFormat(string format, params object?[] arguments) =>
        WriteFormat(EngineLog.Error, format, arguments);

    private static void Write(Action<string> log, object? message, EngineObject? context)
    {
        // A null message is written as empty text. With a context the line reads like "Door stuck
        // (Gate)".
        if (IsEnabled)
            log(context is null ? $"{message}" : $"{message} ({context})");
    }

    private static void WriteFormat(Action<string> log, string format, object?[] arguments)
    {
        // The format is applied only when logging is on, and in the invariant culture, so 1.5 is
        // not written as 1,5 on some systems.
        if (IsEnabled)
            log(string.Format(CultureInfo.InvariantCulture, format, arguments));
    }
}
