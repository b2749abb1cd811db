/// <summary>One leg of a back-and-forth motion.</summary>
public abstract record BFMotion(BFData Data, Vector3 StartValue, Vector3 EndValue)
{
    private const float Tolerance = 0.001f;

    public float TotalMotionDuration { get; } = Data.Duration + Data.WaitTimeBeforeMove + Data.WaitTimeAfterMove;

    public Vector3 ValueAt(float blend) => Vector3.LerpUnclamped(StartValue, EndValue, blend);

    /// <summary>True at either end of the leg.</summary>
    public bool IsOnStartOfMotion(Vector3 currentValue) =>
        Distance(currentValue, StartValue) < Tolerance || Distance(currentValue, EndValue) < Tolerance;

    protected abstract float Distance(Vector3 a, Vector3 b);
}

/// <summary>A leg between two positions.</summary>
public sealed record BFMovement(BFData Data, Vector3 StartValue, Vector3 EndValue)
    : BFMotion(Data, StartValue, EndValue)
{
    protected override float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);
}

/// <summary>A leg between two angles about z.</summary>
public sealed record BFRotation(BFData Data, Vector3 StartValue, Vector3 EndValue)
    : BFMotion(Data, StartValue, EndValue)
{
    protected override float Distance(Vector3 a, Vector3 b) => MathF.Abs(a.Z - b.Z);
}
