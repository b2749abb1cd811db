/*
 * Checks two signs shown on the player: the counter of collected experience and the hint that a
 * secret is near. Both depend on time, so the length of each run decides what is seen.
 */
using Engine.Rendering;
using Engine.Text;

public sealed class PlayerFeedbackTests : EquippedPlayerTest
{
    [Fact]
    public void Experience_adds_up_while_the_counter_shows_and_starts_afresh_after()
    {
        var counter = Player.GetComponentInChildren<WorldText>()!;
        // The events come half a second apart, while the counter still shows, so 3 × 5 adds up to
        // 15. After a further full second it has closed, and the next 5 starts from nothing.
        for (var i = 0; i < 3; i++)
        {
            Raise(new XpCollectedEvent(5));
            Run(0.5f);
        }

        Assert.Equal("+15 XP", counter.Text);
        Run(1f);
        Raise(new XpCollectedEvent(5));
        Assert.Equal("+5 XP", counter.Text);
    }

    /// <summary>
    /// The player stands at X 30, so the walls are at 49 and 51, one on each side of the detector's
    /// reach.
    /// </summary>
    [Theory]
    [InlineData(19f, true)]
    [InlineData(21f, false)]
    public void The_hint_blinks_near_a_secret_wall_until_it_is_broken(float distance, bool blinks)
    {
        var location = new LocationData();
        location.Init("Thornwood", "", [], [], []);
        SpawnYaml("tag: Room").AddComponent<Room>().With("locationData", location);
        var hint = Player.GetComponentsInChildren<SpriteRenderer>().Single(sprite => sprite.Name == "SecretHint");
        var wall = SpawnYaml($$"""
            tag: HiddenObject
            position: [{{30 + distance}}, 2]
            BreakableWall: { maxHitCount: 1, hitLayer: damage/Object }
            EntitySaveIdCreator: { saveIdType: Manual, customId: wall }
            """);

        Get<PlayerHiddenPlaceDetector>().StartSearching();
        Run(1.4f);
        // A blinking hint fades in and out, so being enabled is not enough: the moment must also
        // fall where its alpha is above one half.
        Assert.Equal(blinks, hint is { Enabled: true, Color.A: > 0.5f });

        wall.RequireComponent<BreakableWall>().ReceiveHit(default);
        Run(2f);
        Assert.False(hint.Enabled);
    }
}
