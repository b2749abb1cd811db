/// <summary>Marks a room that is meant to be tried out with a made-up save. The game ignores it.</summary>
public sealed class MockSaveDataLoader : Component;
