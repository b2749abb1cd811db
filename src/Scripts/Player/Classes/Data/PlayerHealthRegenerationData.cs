/// <summary>How fast health comes back by itself.</summary>
public sealed class PlayerHealthRegenerationData
{
    /// <summary>Seconds between two steps.</summary>
    public float RegenerationRate => 4f;

    public int RegenerationStep => 1;
}
