namespace Engine.Physics;

/// <summary>What moves a <see cref="Body"/>.</summary>
public enum BodyType
{
    /// <summary>Only its transform.</summary>
    Kinematic,

    /// <summary>Gravity and its velocity, until it meets something solid.</summary>
    Dynamic,
}
