/*
 * Lets Soak play at random and judges it by its tally or by the failure it throws. Two tests
 * expect a run to survive, and the third plants one fault from Sabotage after the frames and
 * expects the soak to report it. Faults hands the keys of Sabotage to that theory, so a new entry
 * becomes a test case by itself.
 */
using DevTools.Playing;
using DevTools.Playing.Piloting;
using DevTools.Soaking;
using Engine.Assets;

namespace Scripts.Tests;

public sealed class SoakTests
{
    private static readonly SessionOptions Proving = new()
    {
        Room = "Proving",
        ExtraContent = ContentFolder.FromDisk(Path.Join(ShippedContent.AuthoredDirectory, "../tests/content")),
    };

    /// <summary>
    /// Each key is also the text that the failure message must contain, so rewording a message
    /// means changing its key.
    /// </summary>
    private static readonly Dictionary<string, Action<Player>> Sabotage = new()
    {
        ["is not a number"] = player => player.Controller.Velocity.X = float.NaN,
        ["is inside"] = player => player.Transform.Position = PlayerView.RoomOrigin + new Vector2(9f, 2f),
        ["is out of the world"] = player => player.Transform.Position = PlayerView.RoomOrigin + new Vector2(9f, 40f),
        ["control did not come back"] = player => player.OverrideHorizontalDirection(true, 0f),
        ["with no page"] = _ => Find.First<GameplayUIDefaultState>()?.SceneObject.Destroy(),
    };

    public static TheoryData<string> Faults => [.. Sabotage.Keys];

    [Fact]
    public void Random_play_in_the_proving_ground_breaks_nothing()
    {
        var tally = new Soak(Proving).Run(minutes: 8f);

        // A player who is stuck breaks nothing either, so the tally has to prove that play went
        // on.
        Assert.True(tally is { States: >= 15, Pauses: > 0 }, $"it hardly played: {tally}");
    }

    // The plague vault's air kills a bare face before a key is pressed, and the vault has no rest.
    [Fact]
    public void A_death_in_a_room_without_a_rest_goes_on_from_a_rest_of_its_location()
    {
        var tally = new Soak(new SessionOptions { Room = "Cemetery_14" }).Run(minutes: 1.5f);

        Assert.True(tally.Deaths > 0, $"nobody died: {tally}");
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_soak_names_the_fault_that_it_finds(string fault)
    {
        var soak = new Soak(Proving with
        {
            Room = "Proving_01",
            AfterFrame = game =>
            {
                // Planted again after each later frame, so that play can't recover from it in
                // between.
                if (game.Frames > 1)
                    Sabotage[fault](PlayerView.Current!.Player);
            },
        });

        Assert.Contains(fault, Assert.Throws<PlayFailure>(() => soak.Run(minutes: 0.05f)).Message);
    }
}
