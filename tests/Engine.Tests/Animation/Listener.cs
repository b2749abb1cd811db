namespace Engine.Tests.Animation;

/// <summary>Notes down the animation events that it is sent.</summary>
internal sealed class Listener : Behaviour
{
    public List<string> Heard { get; } = [];

    public Action<string>? OnHeard { get; set; }

    public void Ring() => Heard.Add("Ring()");

    public void Ring(int times) => Heard.Add($"Ring({times})");

    private void AnimationStringEvent(string name)
    {
        Heard.Add(name);
        OnHeard?.Invoke(name);
    }
}
