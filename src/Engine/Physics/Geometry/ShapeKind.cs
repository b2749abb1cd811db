namespace Engine.Physics;

/// <summary>What a <see cref="Shape"/> is, which decides how casts treat it.</summary>
internal enum ShapeKind : byte
{
    Circle,

    /// <summary>A convex four-sided area.</summary>
    Quad,

    /// <summary>A segment that can be hit from both sides.</summary>
    Line,

    /// <summary>A segment of an area's outline, with the area on its left. Rays hit it only from outside.</summary>
    Rim,

    /// <summary>
    /// A four-sided slice of an area's inside. A cast can start in it but never hits its sides, so the cuts between
    /// slices cannot be felt.
    /// </summary>
    Fill,
}
