/// <summary>Keeps a shop, which an ending of the conversation opens. The player stays until it closes.</summary>
public sealed class ShopOwners : NPCInteraction
{
    [Authored] public ShopContent ShopContent { get; private set; }

    [Authored] public string OpenShopKey { get; private set; } = "OpenShop";

    public void OpenShop()
    {
        var messenger = EventMessenger.Instance;
        switch (ShopContent)
        {
            case ShopContent.Weapon:
                messenger.Raise(new WeaponShoppingStartedEvent());
                break;
            case ShopContent.MagicSpell:
                messenger.Raise(new MagicSpellShoppingStartedEvent());
                break;
            case ShopContent.SkillItem:
                messenger.Raise(new SkillItemShoppingStartedEvent());
                break;
            case ShopContent.Herb:
                messenger.Raise(new HerbsShoppingStartedEvent());
                break;
        }
    }

    public void FinishPlayerState() => base.FinishPlayerInteraction(true);

    protected override void OnEnable()
    {
        base.OnEnable();
        LetGoOn<WeaponShoppingEndedEvent>(ShopContent.Weapon);
        LetGoOn<MagicSpellShoppingEndedEvent>(ShopContent.MagicSpell);
        LetGoOn<SkillItemShoppingEndedEvent>(ShopContent.SkillItem);
        LetGoOn<HerbsShoppingEndedEvent>(ShopContent.Herb);
    }

    protected override void OnDialogEnded(string payload)
    {
        if (payload == OpenShopKey)
            OpenShop();
        else
            FinishPlayerState();
    }

    protected override void FinishPlayerInteraction(bool finish)
    {
        // Only the ending knows whether a shop follows.
    }

    private void LetGoOn<TEnded>(ShopContent shop)
        where TEnded : GameEvent
    {
        if (shop == ShopContent)
            this.Listen<TEnded>(_ => FinishPlayerState());
    }
}
