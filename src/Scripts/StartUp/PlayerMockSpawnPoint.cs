/// <summary>Marks where a designer means the player to stand when trying a room out. The game ignores it.</summary>
public sealed class PlayerMockSpawnPoint : Component;
