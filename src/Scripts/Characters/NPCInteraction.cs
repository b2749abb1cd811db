using Engine.Animation;

/// <summary>Somebody who turns to the player and holds a conversation.</summary>
public class NPCInteraction : Behaviour
{
    [Authored] private Transform? root;
    [Authored] private FacingDirection facingDirection = FacingDirection.ToPlayer;
    [Authored] private FacingUpdateType facingUpdateType = FacingUpdateType.OnInteraction;

    private Conversation? conversation;
    private Player? player;
    private InteractionArea interactionArea = null!;
    private Animator? _animator;
    private ConversationManager _conversationManager = null!;

    /// <summary>From the start of a conversation until its end, or until the player is torn from it.</summary>
    private bool isTalking;

    public enum FacingDirection
    {
        Left,
        Right,
        ToPlayer,
    }

    public enum FacingUpdateType
    {
        InitOnly,
        OnInteraction,
    }

    [Authored] public string DialogName { get; protected set; } = "";

    protected Player? Player => player.OrNull();

    public virtual string GetDialogName() => DialogName;

    public void OverrideDialogName(string name) => DialogName = name;

    public void UpdateConversationData() => conversation = _conversationManager.GetConversation(GetDialogName());

    public void StartDialog()
    {
        conversation?.ConversationEnded += OnConversationEnded;
        conversation?.StartConversation();
    }

    public void PlayAnimation(string stateName, float normalizedTime) => _animator?.Play(stateName, 0, normalizedTime);

    public void PlayAnimationDelayed(string stateName, float delay) =>
        StartRoutine(After(Wait.Seconds(delay), () => PlayAnimation(stateName, 0f)));

    public void EnableInteraction() => SetInteractionActiove(true);

    public void DisableInteraction() => SetInteractionActiove(false);

    public void DisableInteractionDelayed(float delay) => StartRoutine(After(Wait.Seconds(delay), DisableInteraction));

    public void SetInteractionActiove(bool value) => interactionArea.InteractionCollider.Enabled = value;

    public int CalculateFacingDirection() => facingDirection switch
    {
        FacingDirection.Left => -1,
        FacingDirection.Right => 1,
        _ when Player is null => 0,
        _ => Player.Transform.Position.X >= Transform.Position.X ? 1 : -1,
    };

    public void LookThroughDirection(int direction)
    {
        if (direction != 0)
            root?.LocalScale = root.LocalScale with { X = Math.Sign(direction) };
    }

    public void UpdateFacingDirection() => LookThroughDirection(CalculateFacingDirection());

    protected override void OnCreate()
    {
        interactionArea = RequireComponent<InteractionArea>();
        _animator = GetComponent<Animator>();
        _conversationManager = ServiceLocator.GetService<ConversationManager>();
    }

    protected override void OnEnable()
    {
        this.ListenToInteraction(interactionArea, OnInteractionStarted);
        this.Listen<SceneUnloadCompleted>(_ => UpdateFacingDirection());
        _conversationManager.ConversationsUpdated += UpdateConversationData;
        interactionArea.InteractionFinished += OnInteractionFinished;
    }

    protected override void OnDisable()
    {
        interactionArea.InteractionFinished -= OnInteractionFinished;
        _conversationManager.ConversationsUpdated -= UpdateConversationData;
        conversation?.ConversationEnded -= OnConversationEnded;
    }

    protected override void OnStart()
    {
        PlayerLookup.Cached(ref player);
        UpdateFacingDirection();
    }

    /// <summary>Acts on the command of the conversation's ending, before the player is let go.</summary>
    protected virtual void OnDialogEnded(string payload)
    {
    }

    protected virtual void FinishPlayerInteraction(bool finish)
    {
        if (finish)
            Player?.FinishInteractionState();
    }

    protected void TurnToInteract()
    {
        if (facingUpdateType == FacingUpdateType.OnInteraction)
            UpdateFacingDirection();
    }

    private void OnInteractionStarted(Player interactor)
    {
        player = Player ?? interactor;
        TurnToInteract();
        UpdateConversationData();
        isTalking = true;
        EventMessenger.Instance.Raise(new DialogueStartedEvent(conversation));
        StartDialog();

        // With nothing to say, nothing would ever let the player go. The interface changes page once a frame.
        if (conversation is null)
            StartRoutine(After(Wait.NextFrame, () => OnConversationEnded("")));
    }

    private void OnConversationEnded(string payload)
    {
        isTalking = false;
        conversation?.ConversationEnded -= OnConversationEnded;
        OnDialogEnded(payload);
        FinishPlayerInteraction(true);
        EventMessenger.Instance.Raise(new DialogueEndedEvent());
    }

    /// <summary>
    /// A fall onto spikes, say, ends the player's interaction in the middle of the conversation. Its panel would stay up
    /// over free play, and go with the room if she walked out of it; so the conversation ends there, and what its end
    /// would have given is not given.
    /// </summary>
    private void OnInteractionFinished()
    {
        if (!isTalking)
            return;

        isTalking = false;
        conversation?.ConversationEnded -= OnConversationEnded;
        conversation?.ResetConversation();
        EventMessenger.Instance.Raise(new DialogueEndedEvent());
    }

    private static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
