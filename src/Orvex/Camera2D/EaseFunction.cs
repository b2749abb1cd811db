namespace Orvex.Camera2D;

/// <summary>Gives the value between a start and an end for a progress from 0 to 1.</summary>
public delegate float EaseFunction(float start, float end, float value);
