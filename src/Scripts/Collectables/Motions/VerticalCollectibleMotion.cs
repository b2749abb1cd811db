/// <summary>Drifts like a bubble: each axis eases from one speed to another, under a sideways wave.</summary>
public sealed class VerticalCollectibleMotion : PlayerCollectableMotion, ICollectableResetHandler
{
    private const float WaveSpread = 1.5f;

    [Authored] private MotionData horizontalMotion = new();
    [Authored] private MotionData verticalMotion = new();
    [Authored] private bool useHorizontalWave = true;
    [Authored] private float waveFreq = 2f;
    [Authored] private float amplitude = 1f;

    private Vector3 velocity;
    private float waveInitTime;
    private float actualFreq;
    private float actualAmlitude;

    public override Vector3 Velocity => velocity;

    /// <summary>
    /// The speed of a sway whose offset is actualAmlitude * sin(actualFreq * t), hence the
    /// frequency as a factor. With a frequency of 2 and an amplitude of 1, the speed peaks at 2 and
    /// the offset stays within 1 of its middle.
    /// </summary>
    private float WaveVelocity =>
        useHorizontalWave ? actualFreq * actualAmlitude * MathF.Cos((Time.Now - waveInitTime) * actualFreq) : 0f;

    public override void OnCollectibleInit(PlayerCollectable collectible)
    {
        // The start lies up to pi seconds ahead, so pickups set off together are at different
        // points of the wave.
        waveInitTime = Time.Now + Rng.Range(0f, MathF.PI);
        // The factor runs from -1.5 to 1.5, so a waveFreq of 2 gives anything from -3 to 3. A
        // negative sign in just one of the two draws turns the sway around, and a draw near zero
        // leaves hardly any.
        actualFreq = Rng.Range(-WaveSpread, WaveSpread) * waveFreq;
        actualAmlitude = Rng.Range(-WaveSpread, WaveSpread) * amplitude;
        horizontalMotion.Init(Time.Now);
        verticalMotion.Init(Time.Now);
        StartMotion();
    }

    public void OnCollectibleReset(PlayerCollectable collectible) => velocity = Vector3.Zero;

    protected override void MoveCollectible()
    {
        velocity = new Vector3(
            horizontalMotion.CalculatelVelocity() + WaveVelocity, verticalMotion.CalculatelVelocity());
        Transform.Translate(velocity * Time.Delta);
    }

    /// <summary>The speed along one axis over time.</summary>
    public sealed class MotionData
    {
        [Authored] private bool randomizeSpeed;
        [Authored] private float initSpeed;
        [Authored] private float initSpeedMax;
        [Authored] private float targetSpeed;
        [Authored] private bool randomizeDuration;
        [Authored] private float motionDuration;
        [Authored] private float motionDurationMax;
        [Authored] private Curve motionCurve = Curve.EaseInOut(0f, 0f, 1f, 1f);

        private float initTime;
        private float actualInitVelocity;
        private float actualMotionDuration;

        public void Init(float time)
        {
            initTime = time;
            actualInitVelocity = randomizeSpeed ? Rng.Range(initSpeed, initSpeedMax) : initSpeed;
            actualMotionDuration = randomizeDuration ? Rng.Range(motionDuration, motionDurationMax) : motionDuration;
        }

        /// <summary>
        /// A duration of zero or less skips the division and gives the target speed at once. From 0
        /// to a target of 2 over 4 seconds, the curve is read at 0.5 after 2 seconds, and where it
        /// returns 0.5 the speed is 1.
        /// </summary>
        public float CalculatelVelocity() => actualMotionDuration > 0f
            ? Scalar.Lerp(
                actualInitVelocity, targetSpeed, motionCurve.Evaluate((Time.Now - initTime) / actualMotionDuration))
            : targetSpeed;
    }
}
