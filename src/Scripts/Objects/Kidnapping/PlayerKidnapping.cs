/// <summary>The scene in which the player is carried off.</summary>
public sealed class PlayerKidnapping : Behaviour
{
    [Authored, SceneName] private string _targetSceneName = "";

    public string NextSceneName => _targetSceneName;

    public float FadeToBlackDuration { get; } = 2f;
}
