/// <summary>A leg between two positions.</summary>
public sealed record BFMovement(BFData Data, Vector3 StartValue, Vector3 EndValue)
    : BFMotion(Data, StartValue, EndValue)
{
    protected override float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);
}
