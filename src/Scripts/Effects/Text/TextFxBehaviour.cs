/*
 * Runs one cycle for each use: the pool's callback starts the clock, SetupFx supplies the text and
 * any starting velocity, and each frame moves and fades the text until its alpha is 0. The return
 * to the pool then resets the motion and alpha for the next use.
 */
using Engine.Text;
using Orvex.ObjectPool;

/// <summary>A pooled text that rises, fades, and returns to its pool once it is invisible.</summary>
public sealed class TextFxBehaviour : Behaviour, IPooledObject
{
    private const float verticalInheritVelocityMin = -2f;
    private const float verticalInheritVelocityMax = 3f;

    [Authored] private float maxAliveDuration = 1f;
    [Authored] private float maxSpeed = 3f;
    [Authored] private float movingSmoothness = 0.1f;
    /// <summary>
    /// Has to reach exactly 0, since that is the only thing here that sends the text back to its
    /// pool.
    /// </summary>
    [Authored] private Curve fadeOutCurve = Curve.EaseInOut(0f, 1f, 1f, 0f);
    [Authored] private bool usePrefix;
    [Authored] private string prefix = "";
    [Authored] private bool usePostfix;
    [Authored] private string postfix = "";

    private bool isActive;
    private float initTime;
    private Vector3 velocity;
    private Vector3 velocityRef;
    private float speed;
    private float speedRef;
    private WorldText textMesh = null!;

    /// <summary>An inherited velocity gives way to a straight rise.</summary>
    public void SetupFx(string text, Vector3 inheritVelocity = default)
    {
        textMesh.Text = string.Concat(usePrefix ? prefix : "", text, usePostfix ? postfix : "");
        // Only the vertical part is limited: a fall of -6 becomes -2 and a rise of 5 becomes 3.
        velocity = inheritVelocity with
        {
            Y = Scalar.Clamp(inheritVelocity.Y, verticalInheritVelocityMin, verticalInheritVelocityMax),
        };
    }

    public void PostInstantiateObject() => (isActive, initTime) = (true, Time.Now);

    public void PreReturnObjectToPool()
    {
        isActive = false;
        // The fade ends at 0, so without this the next use would begin invisible.
        textMesh.Alpha = 1f;
        (speed, speedRef, velocity, velocityRef) = (0f, 0f, Vector3.Zero, Vector3.Zero);
    }

    protected override void OnCreate() => textMesh = RequireComponent<WorldText>();

    protected override void OnFrame()
    {
        if (!isActive)
            return;

        speed = Scalar.SmoothDamp(speed, maxSpeed, ref speedRef, movingSmoothness, Time.Delta);
        // The target points straight up, so any sideways velocity dies away while the rise builds
        // towards maxSpeed.
        velocity = Vector3.SmoothDamp(velocity, Vector3.Up * speed, ref velocityRef, movingSmoothness, Time.Delta);
        Transform.Position += velocity * Time.Delta;
        // Age is a fraction of the duration, so 0.5 seconds out of 2 reads the curve at 0.25. A
        // duration of 0 or less reads it at 1 from the first frame.
        textMesh.Alpha = fadeOutCurve.Evaluate(maxAliveDuration > 0f ? (Time.Now - initTime) / maxAliveDuration : 1f);
        if (textMesh.Alpha == 0f)
            Pools.Return(SceneObject);
    }
}
