/*
 * Steps through the found pieces of one element and hands them to the viewer. The list panel
 * supplies the element and its data through UpdateButtonData when an element is chosen, which has
 * to happen before this state is entered. EnterState starts at the first piece, right and left
 * turn the pages in a circle, and back returns to the collections page.
 */
using Engine.Audio;

/// <summary>Leafs through what the player has found of a set, such as the memories.</summary>
public sealed class MenuUICollectionContentState : MenuUISubState
{
    [Authored] private AudioClip? _buttonClickSfx;

    private CollectionElementButton? _elementButton;
    private CollectionElementData? _elementData;
    private CollectionUniqueObjectViewer? _uniqueObjectViewer;
    private int _currentIndex = -1;

    private IReadOnlyList<string> FoundIds => _elementData?.ObjectIds ?? [];

    public override void Constructor(MenuUIState menuUIState, ActorStateMachine menuStateMachine)
    {
        base.Constructor(menuUIState, menuStateMachine);
        _uniqueObjectViewer = GetComponentInChildren<CollectionUniqueObjectViewer>();
        _uniqueObjectViewer?.Constructor(PlayerCollection.OfPlayer());
    }

    public override void EnterState()
    {
        base.EnterState();
        // Starting at -1 makes the first step of 1 land on index 0.
        _currentIndex = -1;
        _uniqueObjectViewer?.UpdateViewer(GetNextUniqueObject());
    }

    public override bool IsCurrentStateClosable() => false;

    public override void OnBackButtonPressed() => ChangeWhenSafe(menuUIState.CollectionsState);

    public override void OnDpadRightPressed() => TurnTo(GetNextUniqueObject());

    public override void OnDpadLeftPressed() => TurnTo(GetPreviousUniqueObject());

    /// <summary>
    /// Asked before this state is opened. It is false while no element has been chosen.
    /// </summary>
    public bool IsContentValid() => CollectionContentInfo.HasElementUniqueObjects(_elementButton?.Element);

    public void UpdateButtonData(CollectionElementButton button, CollectionElementData? data) =>
        (_elementButton, _elementData) = (button, data);

    private void TurnTo(CollectionUniqueObject? uniqueObject)
    {
        _uniqueObjectViewer?.UpdateViewer(uniqueObject);
        sfxPlayer.PlayAudio(_buttonClickSfx);
    }

    private CollectionUniqueObject? GetNextUniqueObject() => Step(1);

    /// <summary>
    /// Going forward by one less than the count is going back by one: with 4 pieces, index 0
    /// becomes (0 + 3) % 4 = 3. This keeps the index from turning negative.
    /// </summary>
    private CollectionUniqueObject? GetPreviousUniqueObject() => Step(FoundIds.Count - 1);

    private CollectionUniqueObject? Step(int places)
    {
        // The divisor is at least 1, so an empty list gives index 0 instead of a division by zero.
        // The lookup then receives a null id.
        _currentIndex = (_currentIndex + places) % Math.Max(FoundIds.Count, 1);
        return GetUniquObjectByIndex(_currentIndex);
    }

    private CollectionUniqueObject? GetUniquObjectByIndex(int index) =>
        _elementButton?.Element.UniqueObjectContainer?.FindUniqueObject(FoundIds.ElementAtOrDefault(index));
}
