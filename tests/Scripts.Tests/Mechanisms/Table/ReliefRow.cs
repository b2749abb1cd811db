/*
 * Plays the relief of Castle_02 for a player whose save already lists four tiles under
 * `reliefParts`. Complete uses it and checks the darkness on the way, and AssertDone then looks at
 * both the relief and the player's collection.
 */
using DevTools.Playing.Piloting;
using Engine.Assets;
using Engine.Rendering;

namespace Scripts.Tests.Mechanisms.Table;

/// <summary>The relief on the dais of the hall inside the gate, come to with its four tiles: they are set in the dark, and stay the player's.</summary>
public sealed class ReliefRow : MechanismRow
{
    private const string Tiles = """
         "ExplorationElementsData": [{ "id": "reliefParts", "c": 4, "o": ["TileOfKeepers", "TileOfLamps", "TileOfRoots", "TileOfStars"] }],
        """;

    public override string Room => "Castle_02";

    public override string SaveFields => Tiles;

    public override int Exit => 1;

    private static Relief Relief => Find.First<Relief>()!;

    public override void Complete(MechanismPlay play)
    {
        var darkest = 0f;
        // The darkness is sampled inside the end condition, because it only has to be full at some
        // moment while the tiles are set. The maximum is kept, so it must have reached exactly 1.
        play.UseAt(12.5f, () =>
        {
            darkest = MathF.Max(darkest, MechanismPlay.Darkness);
            return Relief.IsReliefCompleted();
        });
        Assert.Equal(1f, darkest);
        play.Game.RunUntil(() => PlayerView.Current!.HasControl, 3f, play.Game.Describe);
    }

    public override void AssertDone(MechanismPlay play)
    {
        Assert.True(Relief.IsReliefCompleted());
        Assert.All(
            Relief.GetComponentsInChildren<SpriteRenderer>().Where(tile => tile.Transform.Parent?.Name == "Tiles"),
            tile => Assert.NotNull(tile.Sprite));
        // Setting the tiles does not spend them, so the count is still the four from the save.
        var tiles = ContentLibrary.Current.Load<PlayerExplorationElement>("vaults/ReliefTile");
        Assert.Equal(4, PlayerCollection.OfPlayer()!.GetElementCount(tiles));
    }

    public override void AssertReady(MechanismPlay play) => Assert.False(Relief.IsReliefCompleted());
}
