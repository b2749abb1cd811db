/// <summary>Stands for a made-up save while a room is being designed. The game reads nothing from it.</summary>
public sealed class MockSaveData : DataAsset;
