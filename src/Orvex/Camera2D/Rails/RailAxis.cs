namespace Orvex.Camera2D;

/// <summary>The world axis along which a rail runs.</summary>
public enum RailAxis
{
    X,
    Y,
}
