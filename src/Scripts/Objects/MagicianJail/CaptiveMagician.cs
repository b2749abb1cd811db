/*
 * Runs a jailed magician's conversation and its rescue. OnStart picks the dialogue by the puzzle's
 * state, or shows the finished pose if the save already records the rescue. Each dialogue ending
 * arrives in OnDialogEnded: the rescue key leads to Rescue, while any other ending closes the
 * conversation until the puzzle is solved. The solved event then renames the dialogue and offers
 * the interaction again.
 */
using Engine.Audio;

/// <summary>
/// A magician held in a jail. Until the jail's puzzle is solved it only asks for that; afterwards it can be talked
/// to and freed, and joins the player's collection.
/// </summary>
[Requires(typeof(EntitySaveIdCreator))]
public sealed class CaptiveMagician : NPCInteraction, IUniqueId
{
    public const string MainDialogName = "captMgc";
    public const string PreResqueDialogPostFix = "pre";
    public const string PostResqueDialogPostFix = "post";

    [Authored] private RotatingBlockPuzzleController? _puzzleController;

    /// <summary>The element that counts the magicians freed.</summary>
    [Authored] private PlayerExplorationElement? _mirrorElement;
    [Authored] private CollectionUniqueObject? _uniqueObject;
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _rescueClip;
    [Authored] private string _completedAnimState = "completed";

    /// <summary>The ending of a conversation that frees the magician.</summary>
    [Authored] private string _rescueDialogKey = "MagicianRescued";
    [Authored] private float _interactionDisableDelay = 0.5f;
    [Authored] private float _completedAnimationDelay = 1f;
    [Authored] private string _solvePuzzleKey = "solvePuzzle_c";

    private readonly AllMagiciansRescuedEvent _allRescued = new();

    private EntitySaveIdCreator _saveIdCreator = null!;
    private PlayerCollection? _playerCollection;
    private UITextLocalizer? _textLocalizer;
    /// <summary>
    /// Set when a conversation ends without a rescue; from then on the interact condition holds
    /// only once the puzzle is solved.
    /// </summary>
    private bool _hasInteracted;
    private bool _hasPuzzleSolved;

    public event Action? Rescued;

    public string UniqueId => _uniqueObject?.Id ?? "";

    /// <summary>
    /// The flag answers first, so a solved event counts even with no controller assigned; without
    /// either, the puzzle reads as unsolved.
    /// </summary>
    private bool IsPuzzleSolved => _hasPuzzleSolved || _puzzleController.OrNull()?.HasPuzzleSolved() == true;

    public bool HasRescued() => _saveIdCreator.IsRecordedUnder(SavingCategories.Mirror);

    public void Rescue()
    {
        PlayAnimationDelayed(_completedAnimState, _completedAnimationDelay);
        // The element must be added before HasAllElementCollected is asked below, or the last
        // magician freed would not count towards the full set.
        _playerCollection?.AddElement(_mirrorElement, UniqueId);
        _saveIdCreator.RecordUnder(SavingCategories.Mirror);
        Rescued?.Invoke();
        // Shares the animation's delay, so that sound and picture start together.
        _sfxPlayer?.PlaySfx(_rescueClip, delay: _completedAnimationDelay);
        if (_playerCollection?.HasAllElementCollected(_mirrorElement) == true)
            EventMessenger.Instance.Raise(_allRescued);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _saveIdCreator = RequireComponent<EntitySaveIdCreator>();
        _textLocalizer = GetComponentInChildren<UITextLocalizer>();
        // The first talk is open whatever the puzzle's state. After it, the condition fails until
        // IsPuzzleSolved turns true.
        RequireComponent<InteractionArea>().AddInteractCondition(() => !_hasInteracted || IsPuzzleSolved);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        this.Listen<MagicianJailPuzzleSolvedEvent>(_ => OnPuzzleSolved());
    }

    protected override void OnStart()
    {
        base.OnStart();
        _playerCollection = PlayerLookup.Get<PlayerCollection>();
        if (!HasRescued())
        {
            NameConversation();
            return;
        }

        // A rescue from an earlier session shows only its end state: Rescue is not called again,
        // so nothing is added, recorded or announced twice.
        PlayAnimation(_completedAnimState, 1f);
        DisableInteractionDelayed(_interactionDisableDelay);
    }

    protected override void OnDialogEnded(string payload)
    {
        base.OnDialogEnded(payload);
        if (payload == _rescueDialogKey)
        {
            _textLocalizer?.OverrideKeyValue(null);
            DisableInteraction();
            Rescue();
            return;
        }

        // Applies to every ending but the rescue key, even after the puzzle is solved; in that
        // case the condition still lets the player talk again.
        _hasInteracted = true;
        _textLocalizer?.OverrideKeyValue(_solvePuzzleKey);
        StartRoutine(OfferAgain());
    }

    private void OnPuzzleSolved()
    {
        // Must precede NameConversation, which reads IsPuzzleSolved to choose the name.
        _hasPuzzleSolved = true;
        _textLocalizer?.OverrideKeyValue(null);
        NameConversation();
        StartRoutine(OfferAgain());
    }

    /// <summary>
    /// The name is fixed at the time of the call, so it has to be called again when the state
    /// changes: "captMgc_pre" becomes "captMgc_post".
    /// </summary>
    private void NameConversation() => OverrideDialogName(
        $"{MainDialogName}_{(IsPuzzleSolved ? PostResqueDialogPostFix : PreResqueDialogPostFix)}");

    /// <summary>Off for a frame, so that the area meets the player anew and asks its conditions again.</summary>
    private IEnumerator<Wait> OfferAgain()
    {
        DisableInteraction();
        yield return Wait.NextFrame;
        EnableInteraction();
    }
}
