/*
 * Holds authored overrides for the update rate, the physics step and the time scale, and writes
 * them into the engine's global settings. When the asset is enabled with at least one override
 * flag set, it logs a warning and applies just the flagged values. The public properties turn the
 * raw fields into usable values, and the apply step reads those properties, so limits hold however
 * a field was authored.
 */
using Engine.Hosting;

namespace Orvex.EditorUtilities;

/// <summary>A developer's overrides of the loop's rates, which take effect when the asset is loaded.</summary>
public sealed class TargetFrameRate : DataAsset
{
    private const int minimumFrameRate = 10;
    private const int maximumUpdateFrameRate = 1000;
    private const int defaultPhysicsFrameRate = 60;
    private const int maximumPhysicsFrameRate = 120;
    private const float defaultTimeScale = 1f;
    private const int EngineDefault = -1;

    [Authored] private bool overrideUpdateFrameRate;
    [Authored] private int updateFrameRate = EngineDefault;
    [Authored] private bool overridePhyicsFrameRate;
    [Authored] private bool sameAsUpdateFrameRate = true;
    [Authored] private int physicsFrameRate = defaultPhysicsFrameRate;
    [Authored] private bool overrideTimeScale;
    [Authored] private float timeScale = defaultTimeScale;

    public int UpdateFrameRate =>
        updateFrameRate <= 0 ? EngineDefault : Math.Clamp(updateFrameRate, minimumFrameRate, maximumUpdateFrameRate);

    /// <summary>
    /// Follows the update rate if the physics override and sameAsUpdateFrameRate are both set, even
    /// when the update rate itself is not overridden. An update rate of 144 gives 120 here, and an
    /// unset one gives 60.
    /// </summary>
    public int PhysicsFrameRate
    {
        get
        {
            var updateRate = updateFrameRate <= 0 ? defaultPhysicsFrameRate : UpdateFrameRate;
            var rate = overridePhyicsFrameRate && sameAsUpdateFrameRate ? updateRate : physicsFrameRate;
            return Math.Clamp(rate, minimumFrameRate, maximumPhysicsFrameRate);
        }
    }

    /// <summary>
    /// Time can be slowed or stopped but not sped up: 2 becomes 1.
    /// </summary>
    public float TimeScale => Scalar.Clamp01(timeScale);

    public void ApplyParameters(bool forceToSetParameters)
    {
        if (forceToSetParameters || overrideUpdateFrameRate)
            Application.TargetFrameRate = UpdateFrameRate;
        if (forceToSetParameters || overridePhyicsFrameRate)
            Time.FixedStep = 1f / PhysicsFrameRate;
        if (forceToSetParameters || overrideTimeScale)
            Time.Scale = TimeScale;
    }

    public void ResetParameters()
    {
        // The fields must be restored before applying, and the call is forced because with these
        // flags cleared it would otherwise write nothing.
        overrideUpdateFrameRate = overridePhyicsFrameRate = overrideTimeScale = sameAsUpdateFrameRate = false;
        (updateFrameRate, physicsFrameRate, timeScale) = (EngineDefault, defaultPhysicsFrameRate, defaultTimeScale);
        ApplyParameters(true);
    }

    protected override void OnEnable()
    {
        if (!overrideUpdateFrameRate && !overridePhyicsFrameRate && !overrideTimeScale)
            return;

        Log.Warning(
            "<color=yellow>TargetFrameRate</color> scriptableObject override some game-loop and time parameters");
        ApplyParameters(false);
    }
}
