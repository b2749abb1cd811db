/// <summary>Starts its targets with the room, and never stops them.</summary>
public sealed class ActivationBasedOnSceneStart : ActivatableCaller
{
    [Authored] private ActivationTime activationTime;

    public enum ActivationTime
    {
        Start = 0,

        /// <summary>Once the room that the player came from is gone.</summary>
        OnSceneLoad = 1,
    }

    protected override void OnEnable()
    {
        if (activationTime == ActivationTime.OnSceneLoad)
            this.Listen<SceneUnloadCompleted>(_ => Begin());
    }

    protected override void OnStart()
    {
        if (activationTime == ActivationTime.Start)
            Begin();
    }

    private void Begin()
    {
        Init(IncludeChildren);
        Activate();
    }
}
