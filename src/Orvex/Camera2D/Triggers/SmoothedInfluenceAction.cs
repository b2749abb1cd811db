namespace Orvex.Camera2D;

/// <summary>An effect of an influence area that sets in smoothly and lets go ever more firmly.</summary>
public abstract class SmoothedInfluenceAction : Behaviour, ICameraInfluenceTriggerAction
{
    /// <summary>The smoothing time inside the area, in seconds.</summary>
    [Authored] public float InfluenceSmoothing { get; protected set; } = 0.25f;

    /// <summary>How much of the smoothing time is lost in each second outside.</summary>
    [Authored] public float OutsideDamping { get; protected set; } = 0.25f;

    protected InfluencePointTrigger? InfluencePointTrigger { get; private set; }

    public abstract void OnEnterArea();

    public virtual void OnExitArea()
    {
    }

    /// <summary>The smoothing time of this frame, given that of the last.</summary>
    public float AdvanceSmoothing(float smoothing, bool isInArea) => isInArea
        ? Scalar.MoveTowards(smoothing, InfluenceSmoothing, Time.Delta)
        : Scalar.MoveTowards(smoothing, 0f, OutsideDamping * Time.Delta);

    protected override void OnCreate() => InfluencePointTrigger = GetComponent<InfluencePointTrigger>();
}
