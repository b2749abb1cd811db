/*
 * Passes the changes of a timed button on to the force area and particles found under the object,
 * with a clip for each stage. ValueChanged goes to Switch, which sets wind and clip together, and
 * ValueWillChange goes to Falter. The button is optional: in the AutoActivate mode OnStart calls
 * Switch itself.
 */
using Orvex.SpriteUtilities;

/// <summary>Blows for as long as the timed button on its object is on.</summary>
public sealed class ExternalForceToggleObject : Behaviour
{
    [Authored] private ActivationBehaviour activationBehaviour;
    [Authored] private SpriteAnimationClip? _activatingClip;
    [Authored] private SpriteAnimationClip? _preDeactivatingClip;
    [Authored] private SpriteAnimationClip? _deactivatingClip;

    private SpriteAnimator? _spriteAnimator;
    private HittableTimedButton? _hittableTimedButton;
    private Blower _blower;

    /// <summary>What the activating clip leads into.</summary>
    [Authored] public SpriteAnimationClip? ActiveLoopClip { get; private set; }

    protected override void OnCreate()
    {
        _spriteAnimator = GetComponent<SpriteAnimator>();
        _hittableTimedButton = GetComponent<HittableTimedButton>();
        _blower = Blower.Under(this);
    }

    protected override void OnEnable()
    {
        _hittableTimedButton?.ValueChanged += Switch;
        _hittableTimedButton?.ValueWillChange += Falter;
    }

    protected override void OnDisable()
    {
        _hittableTimedButton?.ValueChanged -= Switch;
        _hittableTimedButton?.ValueWillChange -= Falter;
    }

    protected override void OnStart()
    {
        if (activationBehaviour == ActivationBehaviour.AutoActivate)
            Switch(true);
    }

    private void Switch(bool isOn)
    {
        _blower.SetBlowing(isOn);
        _spriteAnimator?.Play(isOn ? _activatingClip : _deactivatingClip);
    }

    /// <summary>
    /// Only the picture changes here; the force and particles go on until Switch is called with
    /// false.
    /// </summary>
    private void Falter() => _spriteAnimator?.Play(_preDeactivatingClip);
}
