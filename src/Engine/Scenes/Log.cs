using Engine.Hosting;

namespace Engine.Scenes;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Messages for developers. Where they go is up to the host.</summary>
public static class Log
{
    public static void Info(string message) => GameLoop.Current.Host.Write(LogLevel.Info, message);

    public static void Warning(string message) => GameLoop.Current.Host.Write(LogLevel.Warning, message);

    public static void Error(string message) => GameLoop.Current.Host.Write(LogLevel.Error, message);

    /// <summary>
    /// Reports an exception that ended one hook or routine. The game goes on; a test or dev tool fails.
    /// </summary>
    public static void Fault(Exception exception, object? source) =>
        GameLoop.Current.ReportFault(new ComponentFaultException(source, exception));
}
