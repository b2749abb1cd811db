using System.Diagnostics.CodeAnalysis;

namespace Engine.Physics;

/// <summary>What a cast met. The default value is a miss.</summary>
public readonly record struct CastHit
{
    public Collider? Collider { get; init; }

    /// <summary>How far the cast got; 0 if it started inside the collider.</summary>
    public float Distance { get; init; }

    public Vector2 Point { get; init; }

    /// <summary>The way the surface faces; against the cast if that started inside.</summary>
    public Vector2 Normal { get; init; }

    /// <summary>Where the centre of the cast box was at the hit. For a ray it is the point.</summary>
    public Vector2 Centroid { get; init; }

    [MemberNotNullWhen(true, nameof(Collider), nameof(Transform))]
    public bool IsHit => Collider is not null;

    /// <summary>The transform of the collider's body, or the collider's own if it has none.</summary>
    public Transform? Transform => Collider?.Body?.Transform ?? Collider?.Transform;
}
