using Engine.UI;

/// <summary>The row of level-up cards. A locked card stands in for the magic card until magic is learnt.</summary>
public sealed class LevelUpCardsController : Behaviour
{
    private readonly List<Selectable> _cardSelectables = [];

    [Authored] private SceneObject _magicLevelUpCard = null!;
    [Authored] private Template? _hiddenCardTemplate;

    private SceneObject? _hiddenCardObject;

    public LevelUpCardsController Constructor(PlayerAbilityController? playerAbilityController)
    {
        _cardSelectables.AddRange(GetComponentsInChildren<Selectable>());
        // A missing ability controller counts as locked, because the pattern fails on null too.
        if (playerAbilityController is not { IsSecondaryAttackUnlocked: true })
            DeactivateMagicCard();
        ReCalculateCardsNavigation();
        return this;
    }

    protected override void OnEnable() => this.Listen<PlayerAbilityUnlockedEvent>(PlayerAbilityUnlocked);

    private void PlayerAbilityUnlocked(PlayerAbilityUnlockedEvent unlocked)
    {
        if (unlocked.UnlockedAbility == PlayerUnlockableAbility.SecondaryAttack)
            ActivateMagicCard();
    }

    private void DeactivateMagicCard()
    {
        _hiddenCardObject = CreateHiddenCardObject();
        SetMagicCardActive(false);
    }

    private void ActivateMagicCard()
    {
        DestroyHiddenCardObject();
        SetMagicCardActive(true);
        ReCalculateCardsNavigation();
    }

    private void SetMagicCardActive(bool value)
    {
        _magicLevelUpCard.SetActive(value);
        SetListed(_magicLevelUpCard, value);
    }

    private SceneObject? CreateHiddenCardObject()
    {
        // Without a template the magic card is still hidden, only with nothing in its place.
        if (_hiddenCardTemplate?.Instantiate(Transform) is not { } card)
            return null;

        card.Transform.SiblingIndex = _magicLevelUpCard.Transform.SiblingIndex;
        UIUtility.MatchAnchoredPosition(card.GetComponent<UiRect>(), _magicLevelUpCard.GetComponent<UiRect>());
        SetListed(card, true);
        return card;
    }

    private void DestroyHiddenCardObject()
    {
        if (_hiddenCardObject is null)
            return;

        SetListed(_hiddenCardObject, false);
        _hiddenCardObject.Destroy();
        _hiddenCardObject = null;
    }

    private void SetListed(SceneObject card, bool isListed)
    {
        if (card.GetComponent<Selectable>() is not { } selectable)
            return;

        // Removing first keeps a card from being listed twice, and does nothing if it wasn't
        // listed.
        _cardSelectables.Remove(selectable);
        if (isListed)
            _cardSelectables.Add(selectable);
    }

    private void ReCalculateCardsNavigation() =>
        UIUtility.SetNavigationInOrder(_cardSelectables, _cardSelectables.Count);
}
