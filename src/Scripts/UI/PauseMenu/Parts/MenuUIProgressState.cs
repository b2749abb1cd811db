using Engine.Audio;

/// <summary>A tab that shows something the player has gained. It is shut while their abilities are taken.</summary>
public abstract class MenuUIProgressState : MenuUISubState
{
    protected PlayerAbilityController? playerAbilityController { get; private set; }

    protected bool UsesController => inputDeviceDetector?.InputDeviceType == InputDeviceType.Controller;

    /// <summary>Whether the news that this page was to open on has grown old.</summary>
    protected bool HasDirectingExpired =>
        (menuUIState.DirectingState is null || menuUIState.DirectingState == this)
        && !menuUIState.IsStateDirectingActive();

    public override void Constructor(MenuUIState menuUIState, ActorStateMachine menuStateMachine)
    {
        base.Constructor(menuUIState, menuStateMachine);
        playerAbilityController = PlayerLookup.Get<PlayerAbilityController>();
    }

    public override bool IsCurrentStateClosable() => true;

    public override bool IsStateActive() => playerAbilityController is { IsAllAbilitiesPermanantlyActive: true };

    protected void StopDirectingHere()
    {
        if (menuUIState.DirectingState == this)
            menuUIState.ResetDirectionState();
    }

    /// <summary>Stays silent for the change of filter or category that entering the page makes by itself.</summary>
    protected void PlayAfterEntry(AudioClip? clip, float silence)
    {
        if (Time.UnscaledNow - stateEnterTime >= silence)
            sfxPlayer.PlayAudio(clip);
    }
}
