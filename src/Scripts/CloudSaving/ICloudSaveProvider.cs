using Engine.Hosting;

/// <summary>A store of named byte blobs. A cancelled wait is a failure.</summary>
public interface ICloudSaveProvider
{
    Task<bool> SaveFileAsync(string saveFile, byte[] data, CancellationToken token);

    Task<CloudRead<byte[]>> LoadFileAsync(string saveFile, CancellationToken token);

    Task<bool> IsAvailableAsync(CancellationToken token);
}
