using Engine.Physics;

namespace Orvex.Physics2DUtilities;

/// <summary>The small gaps that the engine keeps between shapes, for code that has to measure past them.</summary>
public static class Physics2DConstants
{
    public const float Box2DDefaultContactOffset = 0.005f;
    public const float EngineDefaultContactOffset = 0.01f;
    public const float EngineDefaultCollisionOffset = 0.015f;

    /// <summary>How far short of a surface a cast box stops.</summary>
    public static float ShapeCastOffset => 2f * PhysicsWorld.ContactOffset - EngineDefaultCollisionOffset;

    public static float PolygonColliderCollisionOffset => 2f * PhysicsWorld.ContactOffset - Box2DDefaultContactOffset;
}
