/*
 * Plays the block puzzle and the rescue behind it in a full game session started in Catacombs_15.
 * Start must come first in a test, since the other helpers and Dispose use the session it creates.
 * One test swings the sword through the gamepad; the others call Strike, which hits a named block
 * directly. Solve gives the blows that solve the puzzle and Talk holds the conversation, which
 * frees the magician only once the puzzle is solved.
 */
using DevTools.Playing;
using DevTools.Playing.Piloting;
using Engine.Input;

namespace Scripts.Tests.Mechanisms;

/// <summary>Ysolde's jail in her cell behind the chapel: two columns of blocks, each with two that turn.</summary>
public sealed class JailTests : IDisposable
{
    private const string Armed = """{ "TotalPlayTime": 60, "UnlockedAbilities": ["primaryAttack"] }""";

    private GameSession _game = null!;

    private static RotatingBlockPuzzleController Puzzle => Find.First<RotatingBlockPuzzleController>()!;

    private static CaptiveMagician Magician => Find.First<CaptiveMagician>()!;

    public void Dispose()
    {
        _game.Dispose();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void A_standing_blow_turns_the_block_at_chest_height_and_then_the_block_that_it_moves()
    {
        Start();
        new Pilot(_game).RunTo(16.8f);
        // Right is held for a single step, enough to turn the player towards the blocks without
        // walking on.
        _game.Hands.Set(GamepadButton.DpadRight, true);
        _game.Step();
        _game.Hands.Set(GamepadButton.DpadRight, false);
        _game.Run(0.3f);
        _game.Press(GamepadButton.West);
        _game.Run(1f);

        // R1 goes from 0 to 1 and carries L0 from 1 to 0; the other blocks keep their first faces.
        Assert.Equal([2, 1, 2], Faces("Right"));
        Assert.Equal([0, 3, 2], Faces("Left"));
        Assert.False(Puzzle.HasPuzzleSolved());
    }

    [Fact]
    public void A_second_blow_within_the_columns_pause_is_ignored()
    {
        Start();
        Strike("Left/L1");
        _game.Run(0.2f);
        Strike("Left/L0");
        _game.Run(1f);

        // L1 has turned from 3 to 0, while L0 still shows 1 because its blow came 0.2 seconds
        // after the first.
        Assert.Equal([1, 0, 2], Faces("Left"));
    }

    [Fact]
    public void Solving_the_puzzle_pays_for_its_four_blocks_darkens_them_and_lets_the_magician_be_freed()
    {
        Start();
        var xp = Find.First<PlayerXp>()!;
        var before = xp.XpCount;
        Solve();

        Assert.Equal(("0 1 2", "0 1 2"), (string.Join(' ', Faces("Left")), string.Join(' ', Faces("Right"))));
        Assert.True(Puzzle.HasPuzzleSolved());
        Assert.Equal(100, Puzzle.PuzzleSolvingReward);
        Assert.Equal(before + 100, xp.XpCount);
        Assert.All(Find.All<RotatingPuzzleBlock>(), block => Assert.False(block.IsActive));

        Talk();
        Assert.True(Magician.HasRescued());
        Assert.Equal(1, PlayerCollection.OfPlayer()!.GetElementCount(ContentLibraryMagician()));
    }

    // A file written before the magicians went by their save category still knows the three already freed.
    [Theory]
    [InlineData("mirrors")]
    [InlineData("Magician")]
    public void Freeing_the_last_of_the_four_shows_them_together_and_then_the_jail_again(string storedId)
    {
        // Three of the four are stored as freed, so this rescue completes the set and leads to the
        // Quarters scene and back.
        Start($$"""
            { "TotalPlayTime": 60, "UnlockedAbilities": ["primaryAttack"],
              "ExplorationElementsData": [{ "id": "{{storedId}}", "c": 3, "o": ["Corvin", "Maelis", "Tamsin"] }] }
            """);
        Solve();
        Talk();

        _game.RunUntil(() => SceneLoader.ActiveScene.Name == "Quarters", 5f, _game.Describe);
        _game.RunUntil(() => SceneLoader.ActiveScene.Name == "Catacombs_15", 40f, _game.Describe);
        _game.Run(0.5f);
        Assert.True(Magician.HasRescued());
        Assert.True(PlayerCollection.OfPlayer()!.HasAllElementCollected(ContentLibraryMagician()));
    }

    [Fact]
    public void An_unsolved_puzzle_starts_again_from_its_first_faces_and_a_magician_spoken_to_waits_for_it()
    {
        Start();
        Strike("Right/R1");
        _game.Run(1f);
        Talk();
        Assert.False(Magician.HasRescued());
        // After a talk that frees nobody the player is left without an area in reach, so the
        // magician does not offer the conversation again straight away.
        Assert.Null(PlayerView.Current!.Player.DataContainer.InteractionData.InteractionArea);

        GoToTheChapelAndBack();

        // The blow had changed R1 and L0; both are back at their first faces, because the unsolved
        // puzzle is not kept between visits.
        Assert.Equal([2, 0, 2], Faces("Right"));
        Assert.Equal([1, 3, 2], Faces("Left"));
    }

    private void GoToTheChapelAndBack()
    {
        new Pilot(_game).RunTo(6.5f);
        _game.Press(GamepadButton.West);
        _game.RunUntil(() => SceneLoader.ActiveScene.Name == "Catacombs_10", 5f, _game.Describe);
        // The player arrives at the door that leads back, so after a pause the same button returns
        // them without a walk.
        _game.Run(1f);
        _game.Press(GamepadButton.West);
        _game.RunUntil(() => SceneLoader.ActiveScene.Name == "Catacombs_15", 5f, _game.Describe);
        _game.Run(1f);
    }

    /// <summary>
    /// Sorted by height, so index 0 is the lowest block of the column.
    /// </summary>
    private static int[] Faces(string column) =>
        [.. Find.All<RotatingPuzzleBlock>()
            .Where(block => block.Transform.Parent!.Name == column)
            .OrderBy(block => block.Transform.LocalPosition.Y)
            .Select(block => block.FaceId)];

    private static PlayerCollectionElement ContentLibraryMagician() =>
        Engine.Assets.ContentLibrary.Current.Load<PlayerExplorationElement>("vaults/Magician");

    private void Start(string save = Armed)
    {
        _game = new GameSession(new SessionOptions
        {
            Room = "Catacombs_15",
            StartSave = save,
        });
        _game.Run(0.5f);
    }

    /// <summary>A blow of the sword as it lands on that block.</summary>
    private void Strike(string path)
    {
        var block = Find.All<RotatingPuzzleBlock>().First(each => $"{each.Transform.Parent!.Name}/{each.Name}" == path);
        // The result is dropped, so a blow refused during the column's pause goes unnoticed here
        // and shows only in the faces.
        block.ReceiveHit(new HitData(block.Transform.Position + new Vector3(0.1f, 0.1f), Vector3.Right));
    }

    /// <summary>
    /// From left 1 3 2 and right 2 0 2, the blow on R1 gives left 0 3 2 and right 2 1 2. The two
    /// blows on L1 take it from 3 through 0 to 1 and bring R0 from 2 to 0, so both columns read 0 1
    /// 2. The waits of 0.6 seconds outlast the pause in which a column ignores blows.
    /// </summary>
    private void Solve()
    {
        Strike("Right/R1");
        _game.Run(0.6f);
        Strike("Left/L1");
        _game.Run(0.6f);
        Strike("Left/L1");
        _game.Run(1.5f);
    }

    /// <summary>From beside the jail, through the whole conversation.</summary>
    private void Talk()
    {
        new Pilot(_game).RunTo(13f);
        _game.Run(0.6f);
        _game.Press(GamepadButton.West);
        _game.ReadConversation();
        _game.Run(2f);
    }
}
