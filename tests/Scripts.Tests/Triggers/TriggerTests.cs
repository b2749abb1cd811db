/*
 * Tests triggers and tile pieces on small scenes written as YAML inside each test. The trigger
 * tests spawn or load objects and step the physics before looking at the result, while the tile
 * tests call the rule or the block directly and read the answer at once.
 */
using Engine.Physics;
using Engine.Rendering;

namespace Scripts.Tests.Triggers;

public sealed class TriggerTests : EngineTest
{
    /// <summary>
    /// The trigger asks for layer Player and tag PlayerTrigger, and the constraint decides which of
    /// them matter. An Enemy with the right tag passes UseOnlyTag but fails UseOnlyLayers, and a
    /// Player without the tag fails UseLayersAndTag.
    /// </summary>
    [Theory]
    [InlineData("None", "Enemy", "Untagged", true)]
    [InlineData("UseOnlyLayers", "Player", "Untagged", true)]
    [InlineData("UseOnlyLayers", "Enemy", "PlayerTrigger", false)]
    [InlineData("UseOnlyTag", "Enemy", "PlayerTrigger", true)]
    [InlineData("UseLayersAndTag", "Player", "Untagged", false)]
    [InlineData("UseLayersAndTag", "Player", "PlayerTrigger", true)]
    public void A_made_trigger_notices_only_what_matches(string constraint, string layer, string tag, bool notices)
    {
        var trigger = SpawnYaml($$"""
            TriggerCallbackCreator:
              { triggerHandlingConstraint: {{constraint}}, interactionLayers: Player,
                targetTag: PlayerTrigger, offset: [9, 0] }
            """).RequireComponent<TriggerCallbackCreator>().GetTriggerCallback()!;
        var entered = new List<Collider>();
        trigger.TriggerEnterCallback += entered.Add;

        // Spawned at the trigger's offset, so the two overlap and only the constraint can keep the
        // body from being noticed.
        SpawnYaml($"{{ position: [9, 0], layer: {layer}, tag: {tag}, Body: {{}}, BoxCollider: {{}} }}");
        Step(2);

        Assert.Equal((notices ? 1 : 0, notices), (entered.Count, trigger.IsTriggerTouchedToTargetObject()));
    }

    [Fact]
    public void A_trigger_made_while_its_room_arrives_belongs_to_that_room()
    {
        AddContent("scenes/Next.yaml", "children: [{ TriggerCallbackCreator: {}, ActivationBasedOnTrigger: {} }]");

        // Loaded additively, so another scene is there too and the new trigger could end up in the
        // wrong one.
        SceneLoader.Load("Next", LoadMode.Additive);
        Step(2);

        Assert.Equal("Next", Find.First<TriggerCallback>()!.SceneObject.Scene.Name);
    }

    [Theory]
    [InlineData("Self", true, true, false)]
    [InlineData("AnyTile", true, false, true)]
    public void A_connectable_tile_joins_the_listed_tiles_or_all_but_them(
        string type, bool joinsItself, bool joinsListed, bool joinsOthers)
    {
        AddContent(
            "data/Moss.yaml", $"ConnectableRuleTile: {{ neighborType: {type}, tiles: [thornwood/Tiles/Earth] }}");
        var moss = Content.Load<ConnectableRuleTile>("Moss");
        Tile?[] neighbours =
            [moss, Content.Load<Tile>("thornwood/Tiles/Earth"), Content.Load<Tile>("thornwood/Tiles/Ruin"), null];
        // In the order of the neighbours: the tile itself, the listed Earth, the unlisted Ruin and
        // an empty cell, which joins neither type.
        bool[] joins = [joinsItself, joinsListed, joinsOthers, false];

        Assert.Equal(joins, neighbours.Select(tile => moss.RuleMatch(NeighborRule.This, tile)));
        // NotThis must be the exact opposite of This for each neighbour, the empty cell included,
        // while Other matches none of them.
        Assert.Equal(joins, neighbours.Select(tile => !moss.RuleMatch(NeighborRule.NotThis, tile)));
        Assert.DoesNotContain(true, neighbours.Select(tile => moss.RuleMatch(NeighborRule.Other, tile)));
    }

    [Fact]
    public void A_block_of_tiles_is_filled_and_cleared_from_the_cell_that_its_object_is_in()
    {
        // The object at 3.7, -0.2 lies in cell 3, -1. The offset of 1 moves the start to x 4 and
        // the width of 2 fills 4 and 5; a height of 0 still fills one row.
        var map = SpawnYaml("""
            Tilemap: {}
            children:
              - position: [3.7, -0.2]
                TilesBlockActivator: { tilemap: $root, tileSource: thornwood/Tiles/Earth, size: [2, 0], offset: [1, 0] }
            """).RequireComponent<Tilemap>();
        var block = map.GetComponentInChildren<TilesBlockActivator>()!;
        // Looks only at row -1, from x 0 to 8.
        int[] Filled() => [.. Enumerable.Range(0, 9).Where(x => map.HasTile(new Vector2Int(x, -1)))];

        block.ActivateTiles(true);
        Assert.Equal([4, 5], Filled());
        block.ActivateTiles(false);
        Assert.Empty(Filled());
    }
}
