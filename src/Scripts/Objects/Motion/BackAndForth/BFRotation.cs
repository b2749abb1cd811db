/// <summary>A leg between two angles about z.</summary>
public sealed record BFRotation(BFData Data, Vector3 StartValue, Vector3 EndValue)
    : BFMotion(Data, StartValue, EndValue)
{
    protected override float Distance(Vector3 a, Vector3 b) => MathF.Abs(a.Z - b.Z);
}
