/*
 * Keeps the page in step with the collection and remembers the latest change, so that the menu can
 * open on it. Collection events add or remove list buttons and store the affected category and
 * element as the direction. EnterState in the other half of the class reads that direction and
 * calls ShowDirectedElement, and ExitState clears it once used.
 */
using Engine.UI;

public sealed partial class MenuUICollectionsState
{
    private CollectionCategoryButton? _directionCategoryButton;
    private CollectionElementButton? _directionElementButton;

    private void ListenToCollection()
    {
        this.Listen<CollectionElementAddedEvent>(OnElementAdded);
        this.Listen<CollectionElementUpdatedEvent>(change => UpdateDirectings(change.Category, change.ElementData));
        this.Listen<CollectionElementCompletedEvent>(change => UpdateDirectings(change.Category, change.ElementData));
        this.Listen<CollectionElementRemovedEvent>(OnElementRemoved);
    }

    private void OnElementAdded(CollectionElementAddedEvent added)
    {
        // The button must exist before UpdateDirectings looks it up below.
        FindContentPanel(added.Category)?.CreateListButton(added.ElementData);
        _categoryController.UpdateButtonsActiveStates();
        UpdateDirectings(added.Category, added.ElementData);
    }

    private void OnElementRemoved(CollectionElementRemovedEvent removed)
    {
        // The menu must not open on what is gone, least of all when this page is now empty.
        if (_directionElementButton?.Element.Id == removed.ElementData.Id)
        {
            ClearDirectings();
            StopDirectingHere();
        }

        FindContentPanel(removed.Category)?.DeleteListButton(removed.ElementData);
        _categoryController.UpdateButtonsActiveStates();
    }

    /// <summary>
    /// A later change replaces an earlier one, so the menu opens on the most recent.
    /// </summary>
    private void UpdateDirectings(CollectionCategory category, CollectionElementData data)
    {
        menuUIState.SetDirectingState(this);
        _directionCategoryButton = _categoryController.FindCategoryButton(category);
        _directionElementButton = FindContentPanel(category)?.FindListButton(data);
    }

    private void ClearDirectings() => (_directionCategoryButton, _directionElementButton) = (null, null);

    private void ShowDirectedElement(CollectionCategory category)
    {
        _categoryController.DeselectAllToggles();

        // Chosen first, or the top of the list would count as seen for having been passed.
        FindContentPanel(category)?.SelectElementButton(_directionElementButton);
        _categoryController.ChangeToCategory(category);
        // Must follow the category change, whose toggle handler puts the focus back on the
        // categories. That handler has also made the directed panel the active one.
        ChangeLocalFocus(LocalFocus.ContentButtons);
        ActivePanel?.FocusIn(_directionElementButton);
    }
}
