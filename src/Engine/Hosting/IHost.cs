namespace Engine.Hosting;

/// <summary>What the engine needs from the machine it runs on.</summary>
public interface IHost
{
    /// <summary>Seconds since the application started.</summary>
    double RealTime { get; }

    DateTime UtcNow { get; }

    /// <summary>The user's language as a two-letter code, such as "en".</summary>
    string Language { get; }

    void Write(LogLevel level, string message);

    void OpenLink(Uri address);
}
