/*
 * Covers what the player builds up: attribute and sword levels, charm slots, worn charms and
 * collected pieces. Most tests fill Save first, then let Player or a component load from it, since
 * values written later would miss that loading. Where the result belongs in the save,
 * SaveManager.UpdateData copies the live state back before it is checked. Expected figures start
 * from an unlevelled player with 30 health and 25 magic.
 */
using static PlayerMainAttributes;

public sealed class PlayerProgressTests : EquippedPlayerTest
{
    /// <summary>
    /// A cap of N levels has N - 1 steps between them, so cap 6 gives five costs. The last step
    /// costs 3000 whatever the number of steps, and a cap of 1, with nothing left to buy, gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0 })]
    [InlineData(2, new[] { 3000 })]
    [InlineData(6, new[] { 100, 400, 1000, 1850, 3000 })]
    [InlineData(11, new[] { 100, 200, 350, 575, 850, 1150, 1550, 1975, 2450, 3000 })]
    public void Level_costs_follow_the_curve_in_round_figures(int cap, int[] costs)
    {
        AddContent(
            "data/Costs.yaml", $"PlayerStatLevelThreshold: {{ levelCap: {{ value: {cap} }}, thresholdCurve: {{}} }}");

        var table = Content.Load<PlayerStatLevelThreshold>("Costs");

        Assert.Equal(costs, Enumerable.Range(1, costs.Length).Select(table.GetNextLevelThreshold));
    }

    [Fact]
    public void Levels_are_paid_for_and_applied_only_when_confirmed()
    {
        Save.XpAmount = 185;
        var levels = Get<PlayerAttributeLeveling>();
        Hurt(5);

        Assert.True(levels.DoTemporaryUpgrade(PlayerMainAttributes.Health));
        Assert.True(levels.DoTemporaryUpgrade(Power));
        // The two planned levels cost 175 together, which leaves 10 of the 185 and is too little
        // for a third. The plan is counted against the purse although XpCount still reads 185.
        Assert.False(levels.DoTemporaryUpgrade(Magic));
        Assert.Equal((185, 25), (Get<PlayerXp>().XpCount, Player.Health.CurrentHealth));

        levels.BakeTemporaryUpgrade();
        // Confirming takes the 175 and applies both levels: the wounded 25 health rises by 10 to
        // 35, and the character goes from level 1 to 3.
        Assert.Equal((10, 35, 3), (Get<PlayerXp>().XpCount, Player.Health.CurrentHealth, levels.CharacterLevel));
        Assert.Equal(8, Player.DataContainer.PrimaryAttackData.GetBaseDamagePoint());
    }

    [Fact]
    public void Saved_levels_are_capped_and_lapse_while_the_players_powers_are_gone()
    {
        (Save.PlayerHealthLevel, Save.PlayerMagicLevel) = (99, 3);
        (int, int) Vitals() => (Player.Health.CurrentHealth, Player.MagicEnergy.CurrentMagicEnergy);
        // A saved health level of 99 is cut to the highest one, worth 100 health, while magic
        // level 3 is within bounds and gives 35.
        Assert.Equal((100, 35), Vitals());

        Player.AbilityController.DisableUnlockedAbilitiesPermanently();
        Run(4f);
        // Without powers health drops to its unlevelled 30 and magic to nothing. Giving them back
        // restores both at once, with no time run in between.
        Assert.Equal((30, 0), Vitals());

        Player.AbilityController.EnableUnlockedAbilitiesPermanently();
        Assert.Equal((100, 35), Vitals());
    }

    [Fact]
    public void The_purse_pays_for_each_sword_level_up_to_the_last()
    {
        Save.CoinAmount = 3000;
        var sword = Player.PrimaryAttack.CurrentWeapon;

        // Five tries buy only three levels, from 1 to 4, and the other two must take no coins:
        // 3000 - 200 - 550 - 1200 leaves 1050.
        for (var i = 0; i < 5; i++)
            ServiceLocator.GetService<PlayerWeaponLeveling>().IncreseLevel(sword);
        ServiceLocator.GetService<SaveManager>().UpdateData();

        Assert.Equal((3000 - 200 - 550 - 1200, 4), (Save.CoinAmount, Save.PlayerSword!.Level));
        Assert.Equal(15, Player.DataContainer.PrimaryAttackData.GetBaseDamagePoint());
    }

    [Fact]
    public void Three_seal_shards_open_one_charm_slot()
    {
        Save.ExplorationElementsData = [new("seals", 5)];
        var charms = Get<PlayerSkillItemController>();

        // The first slot uses three of the five shards; the two that remain cannot pay for the
        // second, so that category stays at 2 slots.
        charms.UnlockItemSlot(SkillItemCategory.Combat);
        charms.UnlockItemSlot(SkillItemCategory.Character);

        Assert.Equal([3, 2], Enum.GetValues<SkillItemCategory>().Select(charms.GetSlotCount));
        Assert.Equal(2, charms.RemainingExpandChunks);
    }

    [Fact]
    public void A_worn_charm_acts_from_loading_and_never_twice()
    {
        var charm = new TallyCharm().With("itemName", "Tally");
        // The charm has to be in the container before the controller is made, because the saved
        // names are looked up there. "Gone" matches nothing and must not keep "Tally" from
        // loading.
        Content.Load<PlayerSkillItemContainer>("charms/All").With("items", new PlayerSkillItem[] { charm });
        (Save.SkillItems, Save.ActiveSkillItems) = ([new("Gone"), new("Tally")], ["Gone", "Tally"]);
        var charms = Get<PlayerSkillItemController>();
        Hurt(1);
        Assert.Equal((1, 1), (charm.Worn, charm.Blows));

        Player.AbilityController.DisableUnlockedAbilitiesPermanently();
        // A blow is still refused one second after a hit, so wait longer; otherwise an unchanged
        // count would not show that the charm is off.
        Run(1.2f);
        Hurt(1);
        // The charm was already taken off with the powers, so removing it now must not call
        // OnRemoved again, which would bring Worn to -1.
        charms.ReplaceActiveSkillItem(charm, null);
        Assert.Equal((0, 1), (charm.Worn, charm.Blows));

        // Putting it back while the powers are gone only reserves the place; OnAdded has to run
        // once, when they return.
        charms.ReplaceActiveSkillItem(null, charm);
        Player.AbilityController.EnableUnlockedAbilitiesPermanently();
        Assert.Equal(1, charm.Worn);
    }

    [Fact]
    public void A_set_counts_each_piece_once_and_is_new_until_every_piece_was_seen()
    {
        AddContent("data/Set.yaml", """
            PlayerExplorationElement:
              id: Set
              isContentDiscoverable: true
              uniqueObjectContainer: { uniqueObjects: [{ id: a }, { id: b }] }
            """);
        var (set, collection) = (Content.Load<PlayerExplorationElement>("Set"), Get<PlayerCollection>());
        var updates = Record<CollectionElementUpdatedEvent>();
        var completions = Record<CollectionElementCompletedEvent>();

        foreach (var piece in new[] { "a", "a", "b" })
            collection.AddElement(set, piece);
        // The repeated "a" changes nothing. The first "a" is told as an update and "b", which
        // fills the set, as a completion, so each list holds one event.
        Assert.Equal((2, 1, 1), (collection.GetElementCount(set), updates.Count, completions.Count));

        collection.MarkElementAsDiscovered(set, "a");
        Assert.False(collection.HasElementDiscovered(set));
        collection.MarkElementAsDiscovered(set, "b");
        Assert.Equal(0, collection.GetAllNonDiscoveredElementsCount());
    }

    [Fact]
    public void Finds_reach_the_save_even_if_it_was_read_after_the_collection_was_made()
    {
        Save.ExplorationElementsData = [new("seals", 2)];
        // The collection stands on an object of its own beside the serializer, without the shipped
        // player. The saved 2 and the new find must end as one entry of 3.
        var collection = SpawnYaml("{ PlayerCollection: {}, PlayerDataSerializer: {} }")
            .RequireComponent<PlayerCollection>();

        collection.AddElement(Content.Load<PlayerExplorationElement>("collection/SealShard"));
        ServiceLocator.GetService<SaveManager>().UpdateData();

        Assert.Equal(3, Assert.Single(Save.ExplorationElementsData).Count);
    }

    /// <summary>
    /// Worn goes up and down, so a charm applied twice would show as 2 and one removed twice as -1.
    /// Blows only rises, which shows whether the charm was told of a hit.
    /// </summary>
    private sealed class TallyCharm : PlayerSkillItem, IReceivingDamageRelatedItem
    {
        public int Worn { get; private set; }

        public int Blows { get; private set; }

        public override void OnAdded(Player player) => Worn++;

        public override void OnRemoved(Player player) => Worn--;

        public void OnDamageReceived(Player player, DamageData damageData) => Blows++;
    }
}
