/*
 * Goes through a door from Catacombs_08 to Catacombs_07 and checks that the fader is fully clear
 * when the player regains control.
 */
using DevTools.Playing;
using DevTools.Playing.Piloting;
using Engine.Input;
using Engine.UI;

namespace Scripts.Tests.RoomSystem;

public sealed class DoorTests : IDisposable
{
    private readonly GameSession _game = new(new SessionOptions
    {
        Room = "Catacombs_08",
        StartPlace = new Vector2(4f, 3f),
        StartSave = """{ "TotalPlayTime": 60, "UnlockedAbilities": ["primaryAttack"] }""",
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_lamplighter_moves_again_only_once_the_room_beyond_a_door_can_be_seen()
    {
        _game.Run(1f);
        _game.Press(GamepadButton.West);
        // Stops as soon as both conditions hold, so the alpha below is the one at the moment when
        // control returns.
        _game.RunUntil(() => SceneLoader.ActiveScene.Name == "Catacombs_07" && PlayerView.Current!.HasControl);

        Assert.Equal(0f, Find.First<RoomPassingFader>()!.RequireComponent<UiGroup>().Alpha);
    }
}
