/*
 * Passes blobs to the saved games of the signed-in account. Each save or load looks the account up
 * afresh, so signing in or out takes effect at the next call. Without an account, or when the wait
 * is cancelled, both return the default of their result, which is false for a save.
 */
using Engine.Hosting;

/// <summary>Keeps each blob as a saved game of the host's game services. It never signs in by itself.</summary>
public sealed class GoogleCloudSaveProvider : ICloudSaveProvider
{
    private static IGameServices? Account => Application.GameServices is { IsSignedIn: true } services ? services : null;

    public Task<bool> SaveFileAsync(string saveFile, byte[] data, CancellationToken token) =>
        UnlessCancelledAsync(Account?.WriteSavedGameAsync(saveFile, data), token);

    public Task<CloudRead<byte[]>> LoadFileAsync(string saveFile, CancellationToken token) =>
        UnlessCancelledAsync(Account?.ReadSavedGameAsync(saveFile), token);

    public Task<bool> IsAvailableAsync(CancellationToken token)
    {
        if (Application.GameServices is not { IsReachable: true })
            return Task.FromResult(false);

        return token.IsCancellationRequested ? Task.FromCanceled<bool>(token) : Task.FromResult(Account is not null);
    }

    private static async Task<T> UnlessCancelledAsync<T>(Task<T>? request, CancellationToken token)
        where T : struct
    {
        try
        {
            // WaitAsync ends only the waiting, so a write already handed to the service may still
            // finish after false was returned.
            return request is null ? default : await request.WaitAsync(token);
        }
        catch (OperationCanceledException)
        {
            return default;
        }
    }
}
