namespace Engine.Storage;

/// <summary>
/// A record that puts itself in order once <see cref="SavedJson"/> has read it, for example to take over what an older
/// file called by another name.
/// </summary>
public interface IReadHandler
{
    void OnRead();

    /// <summary>Hears, before <see cref="OnRead"/>, of each saved field that the file did not hold.</summary>
    void OnMissing(string field)
    {
    }
}
