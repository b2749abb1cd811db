/// <summary>The next room is about to come to life.</summary>
public sealed class AdditiveScenePreLoadEvent : GameEvent;
