namespace Orvex.Camera2D;

/// <summary>Jolts and rolls the view on top of its confined position.</summary>
public abstract class ShakeBehaviour : OnDemandCameraBehaviour, ICameraPositionBehaviour
{
    public abstract int CameraPositionBehaviourPriority { get; }

    /// <summary>The share of the shake's duration that has passed.</summary>
    protected float Timer { get; private set; }

    public abstract void UpdateCameraPosition();

    protected void Begin()
    {
        SetBehaviourActive(true);
        Timer = 0f;
    }

    /// <summary>Displaces the view by a swing whose x, y and roll each lie between -1 and 1.</summary>
    protected void Displace(Vector3 swing, Vector2 power, float rotationAmount)
    {
        CameraController.CameraLocalPosition = swing.XY * power;
        if (rotationAmount > 0f)
            CameraController.CameraHolder.Rotation = Rotation.FromAngle(swing.Z * rotationAmount);
    }

    protected void Advance(float duration)
    {
        Timer += Time.Delta / duration;
        if (Timer >= 1f)
            Finish();
    }

    /// <summary>Whether the view is set upright again at the end, which a shake that never rolled it leaves alone.</summary>
    protected virtual bool StraightensOnFinish => true;

    protected virtual void Finish()
    {
        CameraController.CameraLocalPosition = Vector3.Zero;
        if (StraightensOnFinish)
            CameraController.CameraHolder.Rotation = Rotation.Identity;
        SetBehaviourActive(false);
    }
}
