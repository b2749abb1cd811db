namespace Baker.Sounds.Synthesis;

/// <summary>What a patch is asked to play.</summary>
/// <param name="Pitch">Multiplies the pitch of every layer: a note's frequency, or about 1 for an effect.</param>
/// <param name="Seconds">How long it is held; this matters only to layers with a release.</param>
public readonly record struct Tone(float Pitch, float Seconds);
