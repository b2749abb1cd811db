using Engine.Rendering;

/// <summary>
/// A picture on a wall, made of pieces found about the world. The pieces are set into it in the dark, stay in the
/// player's collection, and once all are set the finished relief can be read.
/// </summary>
[Requires(typeof(InteractionArea))]
public sealed class Relief : Behaviour, ISaveable, IFetchable
{
    /// <summary>One for each piece, in the order of the container.</summary>
    [Authored] private SpriteRenderer[] _parts = [];
    [Authored] private PlayerExplorationElement? _reliefPartSource;
    [Authored] private CollectionUniqueObjectContainer? _reliefPartsContainer;
    [Authored] private float _fadeInDuration = 0.5f;
    [Authored] private float _fadeOutDuration = 1f;
    [Authored] private float _blackDuration = 1f;
    [Authored] private string _requirePartsKey = "";
    [Authored] private string _placePartsKey = "";

    private InteractionArea _interactionArea = null!;
    private UITextLocalizer? _textLocalizer;
    private Player? _player;
    private CollectionElementData? _elementData;
    private List<string> _placedReliefParts = [];
    private ReliefPartsPlacingEvent _partsPlacingEvent = null!;
    private ReliefPartsPlacedEvent _partsPlacedEvent = null!;
    private ReliefReadingEvent _reliefReadingEvent = null!;
    private ReliefCompletedEvent _reliefCompletedEvent = null!;

    public void PopulateData(SaveData saveData) => saveData.PlacedReliefParts = _placedReliefParts;

    /// <summary>Keeps the save's own list, so that a piece set is in the save at once.</summary>
    public void FetchData(SaveData saveData) => _placedReliefParts = saveData.PlacedReliefParts;

    public bool IsReliefCompleted() =>
        _reliefPartsContainer is { } container
        && _placedReliefParts.Count == container.UniqueObjects.Length
        && _placedReliefParts.TrueForAll(id => container.FindUniqueObject(id) is not null);

    public bool IsNonPlacedPartsExists() =>
        _elementData is { ObjectIds: var found } && _placedReliefParts.Count < found.Count;

    public int FindReliefPartIndexById(string id) =>
        _reliefPartsContainer is null
            ? -1
            : Array.FindIndex(_reliefPartsContainer.UniqueObjects, piece => piece.Id == id);

    public Sprite? FindReliefPartSpriteByIndex(int index)
    {
        if (_reliefPartsContainer is not { UniqueObjects: { Length: > 0 } pieces })
            return null;

        return pieces[Math.Clamp(index, 0, pieces.Length - 1)].ObjectSprite;
    }

    protected override void OnCreate()
    {
        _interactionArea = RequireComponent<InteractionArea>();
        _textLocalizer = GetComponentInChildren<UITextLocalizer>();
        _partsPlacingEvent = new ReliefPartsPlacingEvent(_fadeInDuration);
        _partsPlacedEvent = new ReliefPartsPlacedEvent(_fadeOutDuration);
        _reliefReadingEvent = new ReliefReadingEvent();
        _reliefCompletedEvent = new ReliefCompletedEvent();
        foreach (var part in _parts)
            part.Sprite = null;
    }

    protected override void OnEnable() =>
        this.ListenToInteraction(_interactionArea, Interact, SettlePrompt, ChoosePrompt);

    /// <summary>
    /// The record is taken once: a first piece found while the player stays in the room is seen the next time, but
    /// further pieces of a record that exists go into the collection's own record and count at once.
    /// </summary>
    protected override void OnStart()
    {
        _elementData = PlayerCollection.OfPlayer()?.GetElementDataInSameCategory(_reliefPartSource);
        _interactionArea.AddInteractCondition(() => IsReliefCompleted() || IsNonPlacedPartsExists());
        SettlePrompt();
        foreach (var id in _placedReliefParts)
        {
            if (FindReliefPartIndexById(id) is var index and >= 0)
                ShowPart(index);
        }
    }

    private void ChoosePrompt(bool canUse)
    {
        if (IsReliefCompleted())
            _textLocalizer?.OverrideKeyValue(null);
        else
            _textLocalizer?.OverrideKeyValue(canUse ? _placePartsKey : _requirePartsKey);
    }

    private void SettlePrompt()
    {
        if (IsReliefCompleted())
            _textLocalizer?.OverrideKeyValue(null);
    }

    private void Interact(Player player)
    {
        _player = player;
        if (IsReliefCompleted())
        {
            EventMessenger.Instance.Raise(_reliefReadingEvent);
            return;
        }

        var found = _elementData?.ObjectIds.Count ?? 0;
        _partsPlacingEvent.PlacingPartCount = Math.Max(found - _placedReliefParts.Count, 0);
        StartRoutine(PlacingInTheDark.Run(
            _interactionArea,
            new PlacingInTheDark.Timing(_fadeInDuration, _blackDuration, _fadeOutDuration),
            _partsPlacingEvent,
            PlaceParts,
            _partsPlacedEvent,
            _player));
    }

    private void PlaceParts()
    {
        foreach (var id in _elementData?.ObjectIds ?? [])
        {
            if (_placedReliefParts.Contains(id) || FindReliefPartIndexById(id) is not (var index and >= 0))
                continue;

            ShowPart(index);
            _placedReliefParts.Add(id);
        }

        if (IsReliefCompleted())
            EventMessenger.Instance.Raise(_reliefCompletedEvent);
    }

    private void ShowPart(int index) => _parts[index].Sprite = FindReliefPartSpriteByIndex(index);
}
