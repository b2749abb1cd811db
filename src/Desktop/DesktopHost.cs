/*
 * Gives the engine its time, language, log output and link opening on a desktop machine.
 */
using System.Diagnostics;
using Engine.Hosting;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The machine's clocks, language, console and browser.</summary>
internal sealed class DesktopHost : IHost
{
    private const string FallbackLanguage = "en";

    /// <summary>
    /// Runs from this object's creation and, unlike UtcNow, is not moved when the system clock is
    /// set.
    /// </summary>
    private readonly Stopwatch _clock = Stopwatch.StartNew();

    public double RealTime => _clock.Elapsed.TotalSeconds;

    public DateTime UtcNow => DateTime.UtcNow;

    public string Language { get; } = PreferredLanguage();

    /// <summary>
    /// Only Info goes to standard output; other levels go to standard error.
    /// </summary>
    public void Write(LogLevel level, string message) =>
        (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine($"{level}: {message}");

    public void OpenLink(Uri address)
    {
        // The system would just as readily run a program that a file: address names.
        if (!address.IsAbsoluteUri || address.Scheme is not ("http" or "https"))
            Write(LogLevel.Warning, $"{address} is not a web address and is not opened.");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Write(LogLevel.Warning, $"{address} could not be opened ({SDL_GetError()}).");
    }

    private static unsafe string PreferredLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        // The text is copied into a managed string before the list is freed on return. A missing
        // or empty list, or a null language, gives the fallback.
        return locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) ?? FallbackLanguage : FallbackLanguage;
    }
}
