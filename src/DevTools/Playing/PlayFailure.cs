namespace DevTools.Playing;

/// <summary>The game did not do what a play script or a test waited for.</summary>
public sealed class PlayFailure(string message, Exception? cause = null) : Exception(message, cause);
