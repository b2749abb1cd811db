namespace DevTools.Crashing;

/// <summary>Once armed, kills the game a moment after it begins to write a file.</summary>
internal sealed class KillOnWrite : IDisposable
{
    private readonly FileSystemWatcher _watcher;

    /// <param name="delayMs">From the file's first appearance to the kill.</param>
    public KillOnWrite(GameWindowUnderTest window, string folder, string file, int delayMs)
    {
        // A file that an earlier kill left behind is written over rather than made.
        _watcher = new FileSystemWatcher(folder, file) { NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite };
        _watcher.Created += (_, _) => Kill(window, delayMs);
        _watcher.Changed += (_, _) => Kill(window, delayMs);
        _watcher.EnableRaisingEvents = true;
    }

    public volatile bool IsArmed;

    public void Dispose() => _watcher.Dispose();

    private void Kill(GameWindowUnderTest window, int delayMs)
    {
        if (!IsArmed)
            return;

        IsArmed = false;
        Thread.Sleep(delayMs);
        window.Kill();
    }
}
