using Scripts.Tests.Players;

namespace Scripts.Tests.Mechanisms;

/// <summary>Doors between two rooms that do not touch.</summary>
public sealed class DoorTests : PlayerTest
{
    private static string Door(string to) => $"{{ template: mechanisms/VaultDoor, with: {{ to: {to} }} }}";

    [Fact]
    public void A_door_takes_the_player_there_and_back_as_often_as_they_like()
    {
        Start(
            TestRooms.Draw($"at: [0, 0]\nlegend: {{ D: {Door("B")} }}", ".", "#.S..D....#", "#"),
            TestRooms.Draw($"at: [4, 2]\nlegend: {{ D: {Door("A")} }}", ".", "#.S.....D.#", "#"));

        Pilot.RunTo(5.5f);
        foreach (var room in (string[])["B", "A", "B", "A"])
        {
            Game.Run(1f);
            Game.Press(Attack);
            Game.RunUntil(() => SceneLoader.ActiveScene.Name == room, 5f, Game.Describe);
        }
    }

    [Fact]
    public void A_trap_rooms_door_is_shut_and_barred_while_the_trap_holds_and_open_again_after_it()
    {
        Start(
            TestRooms.Draw("at: [0, 0]\nlegend: { D: { template: mechanisms/LockdownDoor, with: { to: B } } }", ".", "#.S..D....#", "#"),
            TestRooms.Draw($"at: [4, 2]\nlegend: {{ D: {Door("A")} }}", ".", "#.S.....D.#", "#"));
        var door = Find.First<TrapRoomLocalPassageDoor>()!.RequireComponent<Orvex.SpriteUtilities.SpriteAnimator>();
        EventMessenger.Instance.Raise(new RoomExitsBlockingEvent());
        Game.Step();
        Assert.True(door.IsPlaying(Clip("slamming")));

        Game.Run(1f);
        EventMessenger.Instance.Raise(new RoomExitsUnblockingEvent());
        Game.Step();
        Assert.True(door.IsPlaying(Clip("unbarring")));
    }

    [Fact]
    public void A_gate_counts_as_open_only_once_its_bars_have_risen_clear()
    {
        Start(TestRooms.Draw(
            "at: [0, 0]\nlegend: { v: { template: mechanisms/GateLever, with: { gate: $Gate } }, g: { name: Gate, template: mechanisms/LeverGate } }",
            ".",
            "#.S.v......g....#",
            "#"));
        var gate = Find.First<InteractableBlockedGate>()!;
        var bars = gate.RequireComponent<Engine.Physics.BoxCollider>();
        Pilot.RunTo(4.5f);
        Game.Press(Attack);
        Game.Run(0.3f);
        Assert.False(gate.HasBlockUnlocked());
        Assert.True(bars.Enabled);

        Game.Run(1f);
        Assert.True(gate.HasBlockUnlocked());
        Assert.False(bars.Enabled);
    }

    private static Orvex.SpriteUtilities.SpriteAnimationClip Clip(string name) =>
        Engine.Assets.ContentLibrary.Current.Load<Orvex.SpriteUtilities.SpriteAnimationClip>($"mechanisms/Door/{name}");
}
