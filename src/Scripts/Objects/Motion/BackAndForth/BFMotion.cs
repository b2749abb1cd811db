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
