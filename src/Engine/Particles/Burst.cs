namespace Engine.Particles;

/// <summary>A number of particles that appear at once, so many seconds into each cycle.</summary>
public readonly record struct Burst(int Count, float Time = 0f);
