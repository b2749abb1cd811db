/// <summary>Marks a sprite that is meant to be resized rather than scaled.</summary>
public sealed class SpriteSliderScaler : Behaviour;
