/*
 * Walks from the glade into the den, back out and in again within one session, then checks that
 * the discovery was counted, saved and rewarded. The three passes share one loop of walking to the
 * wall, pressing against it and striking, and each must end in the named room.
 */
using DevTools.Playing;
using DevTools.Playing.Piloting;
using Engine.Input;

namespace Scripts.Tests.Story;

/// <summary>The makers' den behind the glade's west wall.</summary>
public sealed class DevelopersDenTests : IDisposable
{
    private const string Glade = "Thornwood_01";
    private const string Den = "Thornwood_13";

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("gloamreach-den-");

    /// <summary>
    /// The session is closed by its using at the end of the test method, so it is gone before its
    /// folder is deleted.
    /// </summary>
    public void Dispose() => _data.Delete(recursive: true);

    [Fact]
    public void The_west_wall_of_the_glade_lets_the_player_into_the_den_which_is_found_once_in_a_save()
    {
        using var game = new GameSession(new SessionOptions
        {
            Room = Glade,
            StartPlace = new Vector2(10f, 7f),
            DataDirectory = _data.FullName,
        });
        var found = 0;
        EventMessenger.Instance.AddListener<DeveloperRoomFoundEvent>(_ => found++);
        var pilot = new Pilot(game);

        // The den is entered twice, so a discovery that wasn't remembered would raise the event a
        // second time.
        foreach (var (from, wall, to) in (ReadOnlySpan<(string, float, string)>)[(Glade, 5.8f, Den), (Den, 4.5f, Glade), (Glade, 5.8f, Den)])
        {
            // Right up against the wall, as anyone trying it would stand.
            pilot.RunTo(wall);
            // Holding left turns the player to the wall before the button is pressed.
            game.Press(GamepadButton.DpadLeft, 0.4f);
            game.Run(0.3f);
            game.Press(GamepadButton.West);
            game.RunUntil(() => SceneLoader.ActiveScene.Name == to, 5f, game.Describe);
            game.Run(1.5f);
        }

        Assert.Equal(1, found);
        Assert.True(ServiceLocator.GetService<LocationCentricSaveManager>()
            .ExistsCategoryContent(SavingCategories.Specials, "DevRoom"));
        Assert.True(ServiceLocator.GetService<AchievementTracker>()
            .TryGet<SingleEventAchievement>(AchievementKeys.DeveloperRoom, out var achievement) && achievement.IsCompleted);
    }
}
