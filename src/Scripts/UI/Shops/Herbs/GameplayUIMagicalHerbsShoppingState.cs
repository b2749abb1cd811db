/*
 * Connects the herb on the counter with the player's purse and collection. ConstructGoods wires
 * them together, CheckCondition passes an attempt to the herb controller, and Purchase hands over
 * the herb and shows the result. The holding button belongs to the controller, so HoldingButton
 * cannot be read before ConstructGoods has run.
 */
using Engine.Audio;

/// <summary>The herbalist's shop, which sells a herb to a player who carries none.</summary>
[Requires(typeof(MagicalHerbsShopUtilities))]
public sealed class GameplayUIMagicalHerbsShoppingState : GameplayUISingleGoodsShoppingState
{
    private readonly HerbsShoppingEndedEvent _shoppingEndedEvent = new();

    [Authored] private ButtonFxController? _herbalFx;
    [Authored] private AudioClip? _buyClip;

    private PlayerCollection? _playerCollection;
    private BuyableMagicalHerbsController _magicalHerbsController = null!;

    protected override MaskedHoldingButton HoldingButton => _magicalHerbsController.HoldingButton;

    protected override bool HasSeenHint => Flags.HasSeenHerbBuyingHint;

    public override void EnterState()
    {
        base.EnterState();
        // Hides a warning left over from the previous visit.
        _magicalHerbsController.ResetInternalData();
    }

    protected override void ConstructGoods()
    {
        _playerCollection = PlayerLookup.Get<PlayerCollection>();
        var shop = RequireComponent<MagicalHerbsShopUtilities>();
        shop.Constructor(Purse, _playerCollection, PlayerLookup.Get<Player>()?.DataContainer.AutoHealingData);
        _magicalHerbsController = GetComponentInChildren<BuyableMagicalHerbsController>()!;
        _magicalHerbsController.Constructor(shop);
    }

    protected override bool CheckCondition() => _magicalHerbsController.CheckBuyingCondition();

    protected override void Purchase()
    {
        var herb = _magicalHerbsController.MagicalHerbElement;
        // The herb is added before the event and the refresh, so both find the new count. If this
        // herb fills the stock, Refresh already shows the solid sprite.
        _playerCollection?.AddElement(herb);
        EventMessenger.Instance.Raise(new MagicalHerbBoughtEvent(herb));
        Refresh();
        Celebrate(_herbalFx, _magicalHerbsController.ElementImage.Transform.Position, Vector3.One, _buyClip);
        // Marked at a purchase, so merely visiting the shop does not use up the hint.
        Flags.MarkHerbBuyingHintSeen();
    }

    protected override void Refresh()
    {
        _magicalHerbsController.UpdateContents();
        // A full stock also passes true, because there is then nothing left to pay for.
        ShowCoins(!_magicalHerbsController.LacksCoins);
    }

    protected override void RaiseShoppingEnded() => EventMessenger.Instance.Raise(_shoppingEndedEvent);
}
