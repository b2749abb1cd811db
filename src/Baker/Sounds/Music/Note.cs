namespace Baker.Sounds.Music;

/// <summary>A note of a piece, timed in beats from its start. A drum's note has a pitch of 1.</summary>
public readonly record struct Note(float Start, float Beats, float Pitch, float Force);
