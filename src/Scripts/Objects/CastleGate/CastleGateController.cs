/*
 * Runs a gate that takes gears from the player and then opens, with both steps kept in the save.
 * OnStart gathers the gears the player holds and restores the saved look, so FetchData has to come
 * before it. Each interaction then takes one of two paths: while gears are missing,
 * PlacingInTheDark is given PlaceGears to run, and once all are set, Open plays the clips and
 * records the door as unlocked. The prompt and the interact condition read the same placed and
 * held lists, so a change to either list changes what is offered.
 */
using Engine.Audio;
using Engine.Physics;
using Engine.Rendering;
using Orvex.SpriteUtilities;

/// <summary>
/// The great gate that opens once four gears, found about the world, are set into the panel beside it.
/// </summary>
[Requires(typeof(EntitySaveIdCreator))]
public sealed class CastleGateController : Behaviour, ISaveable, IFetchable
{
    public const int RequiredGearCount = 4;

    /// <summary>
    /// OnGateFrame compares these with the event names in the opening clip, so a rename has to be
    /// made in both places.
    /// </summary>
    private const string CollisionDisableEventName = "disableCollision";
    private const string OpenedEventName = "opened";
    private const float OpeningHold = 1f;

    [Authored] private GearSprite[] _gearObjects = [];
    [Authored] private SpriteAnimator? _gearPanelAnimator;
    [Authored] private SpriteAnimationClip? _gearRunningClip;
    [Authored] private SpriteAnimationClip? _completedClip;
    [Authored] private SceneObject? _hideablePanelObjects;
    [Authored] private SpriteAnimator? _gateAnimator;
    [Authored] private SpriteAnimationClip? _gateOpeningClip;
    [Authored] private SpriteAnimationClip? _gateOpenClip;
    [Authored] private Collider? _doorCollider;
    [Authored] private SpriteAnimator? _leverAnimator;
    [Authored] private SpriteAnimationClip? _leverActivatingClip;
    [Authored] private SpriteAnimationClip? _leverActiveClip;
    [Authored] private float _fadeInDuration = 0.5f;
    [Authored] private float _fadeOutDuration = 1f;
    [Authored] private float _blackDuration = 1f;
    [Authored] private string _requireGearsKey = "";
    [Authored] private string _placeGearsKey = "";
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _gearPlaceSfxClip;
    [Authored] private AudioClip? _gateOpeningSfxClip;

    /// <summary>
    /// Records of gears that the player holds and that are not yet set here. OnStart fills it,
    /// SetHeldGears empties it, and any entry left makes the gate offer placing.
    /// </summary>
    private readonly List<CollectionElementData> _elemementsData = [];

    private EntitySaveIdCreator _saveIdCreator = null!;
    private InteractionArea _interactionArea = null!;
    private InteractionAreaIndicator? _interactionAreaIndicator;
    private UITextLocalizer? _textLocalizer;
    private PlayerCollection? _playerCollections;
    private List<string> _placedGears = [];
    private CastleDoorKeyPlacingEvent _gearsPlacingEvent = null!;
    private CastleDoorKeyPlacedEvent _gearsPlacedEvent = null!;
    private CastleDoorOpeningEvent _doorOpening = null!;

    public void PopulateData(SaveData saveData) => saveData.PlacedCastleGateGears = _placedGears;

    /// <summary>Keeps the save's own list, so that a gear set is in the save at once.</summary>
    public void FetchData(SaveData saveData) => _placedGears = saveData.PlacedCastleGateGears;

    /// <summary>
    /// The panel needs exactly four sprites, four placed ids and a match for each sprite. With A, B
    /// and C placed the count is 3 and the gate stays shut; with any other number of sprites it can
    /// never open.
    /// </summary>
    public bool IsAllGearsPlaced() =>
        _gearObjects.Length == RequiredGearCount
        && _placedGears.Count == RequiredGearCount
        && Array.TrueForAll(_gearObjects, gear => _placedGears.Contains(gear.TargetGearElement?.Id ?? ""));

    public bool HasDoorOpened() => _saveIdCreator.IsRecordedUnder(SavingCategories.UnlockedDoors);

    public bool IsNonPlacedGearsExisits() => _elemementsData.Count > 0;

    /// <summary>
    /// Gives -1 when no sprite stands for the id, which SetHeldGears takes as a gear that does not
    /// belong here.
    /// </summary>
    public int FindGearIndexById(string id) =>
        Array.FindIndex(_gearObjects, gear => gear.TargetGearElement?.Id == id);

    public void SetGearObjectActive(string id, bool value)
    {
        foreach (var gear in _gearObjects)
        {
            if (gear.TargetGearElement?.Id == id)
                gear.SetSpriteActive(value);
        }
    }

    protected override void OnValidate()
    {
        // Without the first event the collider would stay on after the gate has opened, until
        // OnStart next finds the door recorded and switches it off.
        _gateOpeningClip?.RequireEvent(CollisionDisableEventName);
        _gateOpeningClip?.RequireEvent(OpenedEventName);
    }

    protected override void OnCreate()
    {
        _saveIdCreator = RequireComponent<EntitySaveIdCreator>();
        _interactionArea = GetComponentInChildren<InteractionArea>()
            ?? throw new InvalidOperationException($"{SceneObject.Path} needs an interaction area among its children");
        _interactionAreaIndicator = GetComponentInChildren<InteractionAreaIndicator>();
        _textLocalizer = GetComponentInChildren<UITextLocalizer>();
        // These events take their fade times once, here, while Interact reads the same fields anew
        // for its timing. A duration changed during play would therefore put the two out of step.
        _gearsPlacingEvent = new CastleDoorKeyPlacingEvent(_fadeInDuration);
        _gearsPlacedEvent = new CastleDoorKeyPlacedEvent(_fadeOutDuration);
        _doorOpening = new CastleDoorOpeningEvent();
        foreach (var gear in _gearObjects)
            gear.SetSpriteActive(false);
    }

    protected override void OnEnable()
    {
        this.ListenToInteraction(_interactionArea, Interact, SettlePrompt, ChoosePrompt);
        _gateAnimator?.FrameEntered += OnGateFrame;
    }

    protected override void OnDisable() => _gateAnimator?.FrameEntered -= OnGateFrame;

    protected override void OnStart()
    {
        _playerCollections = PlayerCollection.OfPlayer();
        GatherHeldGears();
        _interactionArea.AddInteractCondition(IsInteractable);
        if (IsAllGearsPlaced())
            _textLocalizer?.OverrideKeyValue(null);

        var isOpen = HasDoorOpened();
        _interactionAreaIndicator?.ShowOnlyWhenActive = isOpen;
        _hideablePanelObjects?.SetActive(!isOpen);
        _doorCollider?.Enabled = !isOpen;
        // An opened gate goes straight to its resting clips. OnGateFrame ignores those, which is
        // why the collider is switched off above and not left to a frame event.
        if (isOpen)
        {
            _gearPanelAnimator?.Play(_completedClip);
            _gateAnimator?.Play(_gateOpenClip);
            _leverAnimator?.Play(_leverActiveClip);
            return;
        }

        foreach (var id in _placedGears)
            SetGearObjectActive(id, true);
    }

    /// <summary>Only at start: gears found while the player stays in the room are seen the next time.</summary>
    private void GatherHeldGears()
    {
        if (_gearObjects.Length != RequiredGearCount || _playerCollections is not { } collection)
            return;

        foreach (var gear in _gearObjects)
        {
            if (collection.GetElementDataInSameCategory(gear.TargetGearElement) is { } record)
                _elemementsData.Add(record);
        }
    }

    /// <summary>
    /// With two gears placed and none held the gate cannot be used; one held gear makes it usable,
    /// and so do four placed ones until the door is recorded as open.
    /// </summary>
    private bool IsInteractable() => !HasDoorOpened() && (IsAllGearsPlaced() || IsNonPlacedGearsExisits());

    private void ChoosePrompt(bool canUse)
    {
        if (IsAllGearsPlaced())
            _textLocalizer?.OverrideKeyValue(null);
        else
            _textLocalizer?.OverrideKeyValue(canUse && IsNonPlacedGearsExisits() ? _placeGearsKey : _requireGearsKey);
    }

    private void SettlePrompt()
    {
        if (IsAllGearsPlaced())
            _textLocalizer?.OverrideKeyValue(null);
    }

    /// <summary>
    /// Setting the last gear does not open the gate. Open is reached only by a later interaction
    /// that finds all gears placed.
    /// </summary>
    private void Interact(Player player) => StartRoutine(IsAllGearsPlaced()
        ? Open(player)
        : PlacingInTheDark.Run(
            _interactionArea,
            new PlacingInTheDark.Timing(_fadeInDuration, _blackDuration, _fadeOutDuration),
            _gearsPlacingEvent,
            PlaceGears,
            _gearsPlacedEvent,
            player));

    private void PlaceGears()
    {
        SetHeldGears();
        _sfxPlayer?.PlaySfx(_gearPlaceSfxClip, _interactionArea.Transform.Position);
    }

    /// <summary>A second copy of a gear already set stays held, and keeps the gate on offer for nothing.</summary>
    private void SetHeldGears()
    {
        // Runs backwards because RemoveAt shifts the later entries down: removing index 3 of four
        // leaves 0 to 2 where they were, so none is skipped.
        for (var i = _elemementsData.Count - 1; i >= 0; i--)
        {
            var id = _elemementsData[i].Id;
            if (_placedGears.Contains(id))
                continue;

            SetGearObjectActive(id, true);
            var index = FindGearIndexById(id);
            // A gear without a sprite on this panel stays with the player and is not counted as
            // placed.
            if (index < 0)
                continue;

            // These three steps belong together: the gear enters the placed list, leaves the
            // player's collection and is no longer pending. The check above keeps each id in the
            // list once, which the count in IsAllGearsPlaced depends on.
            _placedGears.Add(id);
            _playerCollections?.RemoveElement(_gearObjects[index].TargetGearElement);
            _elemementsData.RemoveAt(i);
        }
    }

    private IEnumerator<Wait> Open(Player player)
    {
        EventMessenger.Instance.Raise(_doorOpening);
        _hideablePanelObjects?.SetActive(false);
        _gearPanelAnimator?.Play(_gearRunningClip);
        _gateAnimator?.Play(_gateOpeningClip);
        _leverAnimator?.Play(_leverActivatingClip);
        if (_doorCollider is not null)
            _sfxPlayer?.PlaySfx(_gateOpeningSfxClip, _doorCollider.Transform.Position);
        _interactionAreaIndicator?.ShowOnlyWhenActive = true;
        // Recorded before the wait, so the gate counts as open even if the routine is cut short,
        // and IsInteractable is false from here on.
        _saveIdCreator.RecordUnder(SavingCategories.UnlockedDoors);
        yield return Wait.Seconds(OpeningHold);
        // The player is held in the interaction until the wait is over, and may no longer exist by
        // then.
        player.OrNull()?.FinishInteractionState(null);
    }

    private void OnGateFrame(SpriteAnimationClip clip, SpriteAnimationEvent frame)
    {
        if (clip != _gateOpeningClip)
            return;

        // The way is freed at the frame that the clip marks, not when the opening begins, and the
        // gears on the panel turn until the opened event.
        if (frame.EventName == CollisionDisableEventName)
            _doorCollider?.Enabled = false;
        else if (frame.EventName == OpenedEventName)
            _gearPanelAnimator?.Stop();
    }

    /// <summary>One gear's picture on the panel, and the element that it stands for.</summary>
    public sealed class GearSprite
    {
        [Authored] private SpriteRenderer? _gearObject;
        [Authored] private PlayerResourcesElement? _targetGearElement;

        public PlayerResourcesElement? TargetGearElement => _targetGearElement;

        public void SetSpriteActive(bool value) => _gearObject?.Enabled = value;
    }
}
