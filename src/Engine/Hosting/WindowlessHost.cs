namespace Engine.Hosting;

/// <summary>A host without devices whose clocks follow the frames, so that every run of a game is the same.</summary>
public class WindowlessHost : IHost
{
    /// <summary>The date and time at which every run begins.</summary>
    public static readonly DateTime StartDate = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>Seconds that passed outside any frame, as they do while the application is in the background.</summary>
    public double TimeAway { get; set; }

    public double RealTime => Time.UnscaledClock + TimeAway;

    public DateTime UtcNow => StartDate.AddSeconds(RealTime);

    public string Language { get; set; } = "en";

    public List<(LogLevel Level, string Text)> Messages { get; } = [];

    public List<Uri> OpenedLinks { get; } = [];

    public void Write(LogLevel level, string message) => Messages.Add((level, message));

    public void OpenLink(Uri address) => OpenedLinks.Add(address);
}
