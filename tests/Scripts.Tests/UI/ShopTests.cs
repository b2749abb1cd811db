/*
 * Plays the shops of a running game session through a gamepad or a finger, and checks what a hold
 * on the West button buys, what stops it, and what the shop shows. Each test calls Start first,
 * which builds the session from a written save, then Open, which brings up one keeper's page; only
 * then do Press and Hold mean anything to the shop. Purchases are judged mainly by the coins left,
 * read back through Coins. The session lives in _game, which Dispose closes after each test.
 */
using DevTools.Playing;
using DevTools.Playing.Hands;
using Engine.Input;
using Engine.UI;
using static Engine.Input.GamepadButton;

namespace Scripts.Tests.UI;

/// <summary>Shops in the shipped camp, with a gamepad.</summary>
public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// Serves both as a hold long enough to buy and as the wait afterwards, so a purchase that came
    /// late would still show in the coins.
    /// </summary>
    private const float FullHold = 1.5f;
    private const float PartHold = 0.4f;
    /// <summary>
    /// Only the inner members of a JSON object, without its braces, because Start splices the text
    /// in after the coin amount. Owning one spell and one charm gives the second tabs something to
    /// upgrade.
    /// </summary>
    private const string OneOfEach = """
        "PlayerSpells": [{ "id": "Ember", "level": 1 }], "SkillItems": [{ "id": "Reed", "level": 1 }]
        """;

    private static readonly Vector2 OutOfEveryonesReach = new(16f, 6f);

    /// <summary>
    /// Null until Start has run, so a test that never calls Start fails in Dispose as well.
    /// </summary>
    private GameSession _game = null!;

    /// <summary>
    /// Looks the player's purse up anew on each read, so the value is the current one and not a
    /// copy from before a purchase.
    /// </summary>
    private static int Coins => Find.First<PlayerCoin>()!.CoinAmount;

    /// <summary>
    /// Null when nothing is selected, when the selection is not a shop slot, or when the slot has
    /// no goods; a comparison then fails with a readable message instead of an exception.
    /// </summary>
    private static string? ChosenGoods => Selection.Current?.GetComponent<ShopSlotButton>()?.Goods?.Id;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(ShopContent.Weapon, false, 200)]
    [InlineData(ShopContent.Herb, false, 120)]
    [InlineData(ShopContent.MagicSpell, false, 200)]
    [InlineData(ShopContent.MagicSpell, true, 90)]
    [InlineData(ShopContent.SkillItem, false, 120)]
    [InlineData(ShopContent.SkillItem, true, 80)]
    public void Only_a_full_hold_with_the_full_price_buys(ShopContent shop, bool onSecondTab, int price)
    {
        // One coin short, so that a full hold fails on the price alone. For the weapon shop that
        // is 199 coins; one more coin makes 200, and then only the length of the hold decides.
        Start(price - 1, OneOfEach);
        Open(shop);
        if (onSecondTab)
            Press(RightTrigger);
        Hold(FullHold);
        Assert.Equal(price - 1, Coins);

        Find.First<PlayerCoin>()!.IncreaseCoin(1);
        Hold(PartHold);
        Assert.Equal(price, Coins);

        Hold(FullHold);
        Assert.Equal(0, Coins);
        // The herb shop keeps the default colour at zero coins, while the other three turn the
        // amount to the danger colour.
        Assert.Equal(("0", shop == ShopContent.Herb ? UIColors.Default : UIColors.Danger), ShownCoins());
    }

    [Theory]
    [InlineData(ShopContent.Weapon, false, 200)]
    [InlineData(ShopContent.Herb, false, 120)]
    [InlineData(ShopContent.MagicSpell, true, 90)]
    [InlineData(ShopContent.SkillItem, true, 80)]
    public void A_shop_switched_off_and_on_again_still_hears_its_tabs_and_goods(ShopContent shop, bool onSecondTab, int price)
    {
        Start(price, OneOfEach);
        Open(shop);
        var page = (GameplayUIShoppingState)_game.Page!;
        // Switching the page off and on must leave its tabs and goods wired up: the trigger and
        // the hold below have to work just as they do on a freshly opened page.
        page.Enabled = false;
        page.Enabled = true;
        _game.Run(0.6f);

        if (onSecondTab)
            Press(RightTrigger);
        Hold(FullHold);

        Assert.Equal(0, Coins);
    }

    [Theory]
    [InlineData(ShopContent.Weapon, false, 200 + 550 + 1200)]
    [InlineData(ShopContent.Herb, false, 120)]
    [InlineData(ShopContent.MagicSpell, false, 200)]
    [InlineData(ShopContent.MagicSpell, true, 90 + 240)]
    [InlineData(ShopContent.SkillItem, false, 120)]
    [InlineData(ShopContent.SkillItem, true, 80 + 120)]
    public void Nothing_is_paid_for_twice(ShopContent shop, bool onSecondTab, int total)
    {
        // More coins than any of the totals, so the buying ends because nothing is left to pay
        // for. Four holds exceed the longest run of purchases: three weapon levels cost 200 + 550
        // + 1200 = 1950, leaving 3050, and the fourth hold must take nothing.
        Start(5000, OneOfEach);
        Open(shop);
        if (onSecondTab)
            Press(RightTrigger);

        for (var i = 0; i < 4; i++)
            Hold(FullHold);

        Assert.Equal(5000 - total, Coins);
    }

    [Theory]
    [InlineData(ShopContent.MagicSpell, RightTrigger)]
    [InlineData(ShopContent.SkillItem, RightTrigger)]
    [InlineData(ShopContent.SkillItem, DpadRight)]
    [InlineData(ShopContent.MagicSpell, East)]
    [InlineData(ShopContent.Weapon, East)]
    public void Turning_away_in_mid_hold_buys_nothing(ShopContent shop, GamepadButton away)
    {
        Start(5000, OneOfEach);
        Open(shop);

        // The button stays down while the other one is pressed, which Hold cannot do because it
        // releases West itself. The hold is 0.4 seconds old when the player turns away.
        _game.Hands.Set(West, true);
        _game.Run(PartHold);
        _game.Press(away);
        _game.Hands.Set(West, false);
        _game.Run(FullHold);

        Assert.Equal(5000, Coins);
    }

    [Theory]
    [InlineData(ShopContent.MagicSpell, "UpgradeTab")]
    [InlineData(ShopContent.SkillItem, "Shelf/Flint")]
    [InlineData(ShopContent.Herb, "Leave")]
    public void Tapping_elsewhere_in_mid_hold_buys_nothing(ShopContent shop, string elsewhere)
    {
        Start(5000, OneOfEach);
        _game.Hands = new TouchHands(_game.Loop.Input);
        // The tap comes before the shop opens, so that touch is already the way of playing when
        // the page appears.
        _game.Tap(new Vector2(0.5f, 0.9f));
        Open(shop);

        _game.Hands.Set(West, true);
        _game.Run(PartHold);
        _game.TapOn(elsewhere);
        // West is still held here for longer than a purchase needs, so neither the old hold nor a
        // new one begun on the tapped spot may buy. The last run catches anything that the release
        // sets off.
        _game.Run(FullHold);
        _game.Hands.Set(West, false);
        _game.Run(FullHold);

        Assert.Equal(5000, Coins);
    }

    [Theory]
    [InlineData(ShopContent.MagicSpell, false, "SkippingSeed", "Crescent", "Skipping Seed")]
    [InlineData(ShopContent.MagicSpell, true, "SkippingSeed", "Crescent", "Skipping Seed")]
    [InlineData(ShopContent.SkillItem, false, "Lodestone", "Honeycomb", "Lodestone")]
    [InlineData(ShopContent.SkillItem, true, "Lodestone", "Honeycomb", "Lodestone")]
    public void Under_a_finger_a_shop_opens_on_its_first_goods_and_shows_their_price_steadily(
        ShopContent shop, bool comesStraightBack, string first, string second, string firstName)
    {
        Start(5000, OneOfEach);
        _game.Hands = new TouchHands(_game.Loop.Input);
        _game.Tap(new Vector2(0.5f, 0.9f));
        if (comesStraightBack)
        {
            Open(shop);
            _game.TapOn("Leave");
        }

        // Opens the shop directly, since Open would let 0.6 seconds pass, and the opening frames
        // are the ones to be sampled.
        Find.All<ShopOwners>().Find(keeper => keeper.ShopContent == shop)!.OpenShop();
        var prices = new List<float>();
        for (var frame = 0; frame < 36; frame++)
        {
            _game.Step();
            prices.Add(PriceShown(first));
        }

        // A sorted copy equal to the list itself means that the price never faded back during the
        // 36 frames. One dip, such as 0, 0.5, 0.3, 1, would break it.
        Assert.Equal(prices.Order(), prices);
        Assert.Equal((1f, 0f), (prices[^1], PriceShown(second)));
        var info = _game.Page!.GetComponentsInChildren<GoodsInfo>()
            .Single(each => each is BuyableSpellInfo or BuyableSkillItemInfo);
        Assert.Equal(firstName, TextOf(info, "Name"));
    }

    [Fact]
    public void A_second_visit_lists_the_charms_of_the_only_category_owned()
    {
        Start(5000, OneOfEach);
        // The first visit has to be left again before the second, because the test is about a page
        // that is filled anew.
        Open(ShopContent.SkillItem);
        Press(RightTrigger, East);

        Open(ShopContent.SkillItem);
        Press(RightTrigger);

        Assert.Equal("Reed", ChosenGoods);
    }

    [Fact]
    public void Each_list_of_charms_remembers_its_place_and_ends_at_its_last_charm()
    {
        Start(0, Charms("Flint", "LongShadow", "Anchor", "Reed"));
        Open(ShopContent.SkillItem);

        // Two steps down reach Anchor. Going right to the other list and back must land on Anchor
        // again, not on the first charm of its list.
        Press(RightTrigger, DpadDown, DpadDown);
        Assert.Equal("Anchor", ChosenGoods);
        Press(DpadRight);
        Assert.Equal("Reed", ChosenGoods);
        Press(DpadLeft);
        Assert.Equal("Anchor", ChosenGoods);
    }

    [Fact]
    public void An_empty_list_does_not_upgrade_the_charm_of_the_other()
    {
        // Neither charm belongs to the list on the right, and 5000 coins would cover an upgrade,
        // so unchanged coins show that the hold did not reach a charm of the list that was left.
        Start(5000, Charms("Flint", "SeerEye"));
        Open(ShopContent.SkillItem);

        Press(RightTrigger, DpadRight);
        Hold(FullHold);

        Assert.Equal(5000, Coins);
    }

    [Fact]
    public void Without_a_charm_the_second_tab_stays_shut()
    {
        // With an empty list of owned charms the trigger must change nothing, so the choice stays
        // on Lodestone, the first goods of the first tab.
        Start(0, Charms());
        Open(ShopContent.SkillItem);

        Press(RightTrigger);

        Assert.Equal("Lodestone", ChosenGoods);
    }

    /// <summary>
    /// Builds the same kind of fragment as OneOfEach: Charms("Flint") gives "SkillItems": [{ "id":
    /// "Flint", "level": 1 }], and no ids give an empty array.
    /// </summary>
    private static string Charms(params string[] ids) =>
        $"\"SkillItems\": [{string.Join(',', ids.Select(id => $$"""{ "id": "{{id}}", "level": 1 }"""))}]";

    /// <summary>
    /// Reads how opaque the price is, from 0 to 1, and not the price itself. Single throws if the
    /// slot or its Price group is missing or occurs twice.
    /// </summary>
    private static float PriceShown(string goods) => Find.All<BuyableSlotButton>()
        .Single(slot => slot.SceneObject.Name == goods)
        .GetComponentsInChildren<UiGroup>().Single(group => group.SceneObject.Name == "Price").Alpha;

    private static string TextOf(Component owner, string label) =>
        owner.GetComponentsInChildren<Label>().First(each => each.SceneObject.Name == label).Text;

    private (string Text, Color Color) ShownCoins()
    {
        var label = _game.Page!.GetComponentInChildren<CoinValueInfo>()!.GetComponentInChildren<Label>()!;
        return (label.Text, label.Color);
    }

    /// <summary>
    /// Enters the room out of the reach of everyone there, lets one second pass, and then presses a
    /// button so that the gamepad is in use before any shop opens.
    /// </summary>
    private void Start(int coins, string owned)
    {
        var save = $$"""{ "CoinAmount": {{coins}}, {{owned}} }""";
        _game = new GameSession(
            new SessionOptions { Room = "Thornwood_05", StartPlace = OutOfEveryonesReach, StartSave = save });
        _game.Hands = new PadHands(_game.Pad);
        _game.Run(1f);
        Press(DpadUp);
    }

    /// <summary>
    /// Calls the keeper directly, without walking up to it, and checks that a shopping page is
    /// really showing, so a failed opening is not mistaken for a purchase refused.
    /// </summary>
    private void Open(ShopContent shop)
    {
        Find.All<ShopOwners>().Find(keeper => keeper.ShopContent == shop)!.OpenShop();
        _game.Run(0.6f);
        Assert.IsAssignableFrom<GameplayUIShoppingState>(_game.Page);
    }

    private void Press(params GamepadButton[] buttons)
    {
        foreach (var button in buttons)
        {
            _game.Press(button);
            _game.Run(0.6f);
        }
    }

    /// <summary>
    /// Waits a further 1.5 seconds after the release, whatever the length of the hold, so that
    /// consecutive holds stay apart.
    /// </summary>
    private void Hold(float seconds)
    {
        _game.Press(West, seconds);
        _game.Run(FullHold);
    }
}
