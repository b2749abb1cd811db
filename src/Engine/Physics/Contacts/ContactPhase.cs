namespace Engine.Physics;

/// <summary>The stage of a <see cref="Contact"/> that a notice tells of.</summary>
internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
