/*
 * Checks where an interaction area sends the player, when it opens and offers itself again, and
 * which area the player holds as the one in reach. The area reports through its Entered and
 * Reactivated events, and the player's side is read from InteractionData. Positions are set
 * directly and the game is then run briefly so that overlaps are noticed. The last tests add a
 * prompt as a child and read its alpha to see what the player is shown.
 */
using Engine.Text;
using Engine.UI;

namespace Scripts.Tests.Mechanisms;

public sealed class InteractionAreaTests : EngineTest
{
    /// <summary>
    /// A null target means that no move is needed. With default settings a player at 1 is sent out
    /// to 3 on the same side, while one at -2 may stay; OnlyLeft sends a player at 2 across to -3.
    /// </summary>
    [Theory]
    [InlineData("minRange: 0", 0f, null)]
    [InlineData("", 1f, 3f)]
    [InlineData("", -2f, null)]
    [InlineData("minAreaUsage: OnlyLeft", 2f, -3f)]
    [InlineData("targetingStyle: UseExactPoint, targetOffset: -0.5", 2f, -0.5f)]
    public void The_player_is_sent_to_stand_where_the_area_wants_them(string settings, float from, float? to)
    {
        var area = SpawnYaml($"InteractionArea: {{ {settings} }}").RequireComponent<InteractionArea>();
        var player = new Vector3(from, 0f);

        Assert.Equal(to, area.IsRequireToMoveToInteractionPoint(player) ? area.GetInteractionPoint(player) : null);
    }

    [Theory]
    [InlineData("OnlyOnEntering", 0)]
    [InlineData("Always", 1)]
    public void An_area_opens_after_its_delay_and_offers_itself_again_only_if_authored_to(string mode, int offers)
    {
        // A bare trigger with this tag and layer is enough for the area to notice; no real player
        // is needed.
        SpawnYaml("{ tag: PlayerTrigger, layer: Player, Body: {}, BoxCollider: { isTrigger: true } }");
        var settings = $"areaInteractable: {mode}, activationDelayOnStart: 2, reactivationDelay: 1";
        var area = SpawnYaml($"InteractionArea: {{ {settings} }}").RequireComponent<InteractionArea>();
        List<bool> entries = [];
        var offered = 0;
        area.Entered += entries.Add;
        area.Reactivated += _ => offered++;
        Run(1.9f);
        Assert.DoesNotContain(true, entries);
        Run(0.3f);
        // After 2.2 seconds the delay of 2 is over. The exact list also rules out an earlier entry
        // reported as false, which the check at 1.9 seconds would let through.
        Assert.Equal([true], entries);

        area.FinishInteraction();
        // The reactivation delay of 1 runs from FinishInteraction: nothing at 0.9 seconds, and an
        // offer at 1.1 if the mode is Always.
        Run(0.9f);
        Assert.Equal(0, offered);
        Run(0.2f);
        Assert.Equal(offers, offered);
    }

    [Fact]
    public void Walking_out_of_one_area_into_an_overlapping_one_keeps_the_second_in_reach()
    {
        var player = Content.Load<Template>("player/Player").Instantiate(new Vector3(0f, 2f)).RequireComponent<Player>();
        var door = SpawnYaml("InteractionArea: { areaSize: [3, 3] }").RequireComponent<InteractionArea>();
        var rest = SpawnYaml("InteractionArea: { areaSize: [3, 3] }").RequireComponent<InteractionArea>();
        door.Transform.Position = new Vector3(0f, 2f);
        rest.Transform.Position = new Vector3(2.5f, 2f);
        Run(0.2f);

        // The areas span -1.5 to 1.5 and 1 to 4, so 1.4 lies in both and 3 only in the second.
        // Leaving the first must not clear the reference that the second has set.
        player.Transform.Position = new Vector3(1.4f, 2f);
        Run(0.1f);
        player.Transform.Position = new Vector3(3f, 2f);
        Run(0.1f);
        Assert.Same(rest, player.DataContainer.InteractionData.InteractionArea);

        player.Transform.Position = new Vector3(8f, 2f);
        Run(0.1f);
        Assert.Null(player.DataContainer.InteractionData.InteractionArea);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 1f)]
    public void A_failing_condition_keeps_the_area_from_the_player_until_it_offers_itself_again(
        bool showOnlyWhenActive, float promptAlpha)
    {
        // The box is 2 high and set down by 1, so the ground's top lies at y = 0, where the player
        // stands.
        SpawnYaml("{ layer: Ground, BoxCollider: { size: [40, 2], offset: [0, -1] } }");
        var player = Content.Load<Template>("player/Player").Instantiate(new Vector3(9f, 0f)).RequireComponent<Player>();
        var area = SpawnYaml(
            "{ InteractionArea: { areaInteractable: Always, reactivationDelay: 1 }, children: { Prompt: "
            + "{ template: interaction/Prompt, InteractionAreaIndicator: "
            + $"{{ interactionArea: $root, showOnlyWhenActive: {showOnlyWhenActive.ToString().ToLowerInvariant()} }} }} }} }}")
            .RequireComponent<InteractionArea>();
        area.AddInteractCondition(() => false);
        var prompt = area.GetComponentInChildren<WorldText>()!;
        List<bool> entries = [], offers = [];
        area.Entered += entries.Add;
        area.Reactivated += offers.Add;
        Run(0.2f);

        player.Transform.Position = new Vector3(0.5f, 0f);
        Run(0.5f);
        // Entering is still reported, as false, but the player is not given the area. The prompt
        // then shows or hides according to showOnlyWhenActive.
        Assert.Equal([false], entries);
        Assert.Null(player.DataContainer.InteractionData.InteractionArea);
        Assert.Equal(promptAlpha, prompt.Alpha);

        // The area knows the player once they have left it.
        player.Transform.Position = new Vector3(9f, 0f);
        Run(0.2f);
        player.Transform.Position = new Vector3(0.5f, 0f);
        Run(0.2f);
        Assert.Null(player.DataContainer.InteractionData.InteractionArea);

        // Offered again without the player leaving, the area is theirs even though its condition still fails.
        area.FinishInteraction();
        Run(1.1f);
        Assert.Equal([false], offers);
        Assert.Same(area, player.DataContainer.InteractionData.InteractionArea);
    }

    // A locked door says what it wants, but no button opens it: its words show without a key under them until the key
    // is there.
    [Fact]
    public void A_prompt_that_says_what_is_missing_shows_no_button_until_the_area_can_be_used()
    {
        SpawnYaml("{ layer: Ground, BoxCollider: { size: [40, 2], offset: [0, -1] } }");
        var player = Content.Load<Template>("player/Player").Instantiate(new Vector3(9f, 0f)).RequireComponent<Player>();
        var area = SpawnYaml(
            "{ InteractionArea: { areaInteractable: Always, reactivationDelay: 1 }, children: { Prompt: "
            + "{ template: interaction/Prompt, InteractionAreaIndicator: { interactionArea: $root, showOnlyWhenActive: false } } } }")
            .RequireComponent<InteractionArea>();
        var hasKey = false;
        area.AddInteractCondition(() => hasKey);
        var prompt = area.GetComponentInChildren<WorldText>()!;
        // The words and the button fade separately, so each one's alpha is read from its own
        // component.
        var button = area.GetComponentInChildren<PromptBadge>()!.RequireComponent<UiGroup>();
        Run(0.2f);

        player.Transform.Position = new Vector3(0.5f, 0f);
        Run(0.5f);
        Assert.Equal((1f, 0f), (prompt.Alpha, button.Alpha));

        hasKey = true;
        // The player does not move, so finishing the interaction is what makes the area offer
        // itself again and consult the condition anew; 1.2 seconds covers the reactivation delay
        // of 1.
        area.FinishInteraction();
        Run(1.2f);
        Assert.Equal((1f, 1f), (prompt.Alpha, button.Alpha));
    }
}
