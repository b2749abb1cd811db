/*
 * Checks that the camp's stand and the seal's lesson show the right parts for what the player's
 * collection holds. The shard comes either from the save text, set before Start, or from
 * AddElement during play. Walk drives the player until a condition is met, and Part finds the
 * pieces whose visibility is compared. The stand is judged when its room loads, the lesson at each
 * approach.
 */
using Engine.Assets;
using Scripts.Tests.Players;
using Support;

namespace Scripts.Tests.Mechanisms;

/// <summary>
/// What a room shows by whether the player carries a seal's shard: the camp's stand as the room starts, and the
/// seal's lesson each time the player comes near.
/// </summary>
public sealed class ShardKeepingTests : PlayerTest
{
    /// <summary>
    /// A piece of save data with a trailing comma, so that other members can follow it.
    /// </summary>
    private const string Shard = """ "ExplorationElementsData": [{ "id": "seals", "c": 1, "o": [] }], """;

    [Theory]
    [InlineData("", false)]
    [InlineData(Shard, true)]
    public void The_camp_s_stand_holds_a_shard_only_for_a_player_who_has_one(string save, bool isHeld)
    {
        Save = save;
        Start(Walled("X: encounters/ShardStand", ".", ".S..X.", "#"));

        // The two parts exclude each other: exactly one of Shard and Cold may be active.
        Assert.Equal((isHeld, !isHeld), (Part("Shard").IsActive, Part("Cold").IsActive));
    }

    [Fact]
    public void A_shard_found_during_the_visit_shows_on_the_stand_only_from_the_next_one()
    {
        // Two rooms side by side, open towards each other, so the player can leave the stand's
        // room and come back.
        Start(
            TestRooms.Draw("at: [0, 0]\nlegend: { X: encounters/ShardStand }", "#.", "#.S..X.", "#"),
            TestRooms.Draw("at: [1, 0]", $"{new string('.', 26)}#", "..S.......................#", "#"));
        PlayerCollection.OfPlayer()!.AddElement(ContentLibrary.Current.Load<PlayerExplorationElement>("collection/SealShard"));
        Game.Run(0.5f);
        Assert.False(Part("Shard").IsActive);

        // Waits until room A is unloaded as well as left. Turning back sooner could find the old
        // stand still loaded, which would not look at the collection again.
        Walk(Right, until: () => SceneLoader.ActiveScene.Name == "B" && SceneLoader.LoadedScenes.All(scene => scene.Name != "A"));
        Walk(Left, until: () => SceneLoader.ActiveScene.Name == "A" && SceneLoader.LoadedScenes.All(scene => scene.Name != "B"));
        Assert.True(Part("Shard").IsActive);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData(Shard, false)]
    public void The_seal_s_lesson_shows_to_whoever_has_never_broken_a_seal(string save, bool isShown)
    {
        Save = save;
        Start(Walled("X: { template: encounters/SealLesson, with: { width: 3 } }", ".", ".S......X.", "#"));

        // Hidden at first in both cases, so whatever shows later comes from the approach.
        Assert.False(Lesson.IsActive);
        Walk(Right, until: () => Player.Transform.Position.X > 9f);
        Assert.Equal(isShown, Lesson.IsActive);
    }

    [Fact]
    public void The_lesson_asks_again_at_every_approach_and_goes_once_a_shard_is_carried()
    {
        Start(Walled("X: { template: encounters/SealLesson, with: { width: 3 } }", ".", ".S......X.", "#"));
        Walk(Right, until: () => Player.Transform.Position.X > 9f);
        Assert.True(Lesson.IsActive);

        // Walks well away, so that the next walk to the right counts as a new approach.
        Walk(Left, until: () => Player.Transform.Position.X < 4f);
        PlayerCollection.OfPlayer()!.AddElement(ContentLibrary.Current.Load<PlayerExplorationElement>("collection/SealShard"));
        Walk(Right, until: () => Player.Transform.Position.X > 9f);
        Assert.False(Lesson.IsActive);
    }

    private static SceneObject Lesson => Part("Lesson");

    /// <summary>
    /// Inactive objects are included because the tests ask about hidden parts too. Searching anew
    /// at each call also finds the fresh objects after a room has been reloaded. A name that is not
    /// there makes First throw.
    /// </summary>
    private static SceneObject Part(string name) =>
        Find.All<Transform>(includeInactive: true).First(each => each.Name == name).SceneObject;

    private void Walk(Engine.Input.GamepadButton way, Func<bool> until)
    {
        Hold(way);
        Until(until);
        Release(way);
        Game.Run(0.2f);
    }
}
