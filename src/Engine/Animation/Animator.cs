namespace Engine.Animation;

/// <summary>
/// Plays the state of its controller that its parameters call for, on the first sprite renderer at or below its
/// object. Disabling it freezes the picture; deactivating its object takes it back to the start.
/// </summary>
public sealed class Animator : ClipPlayer
{
    private AnimatorParameters? _parameters;
    private AnimatorLayer[]? _layers;

    [Authored] public AnimatorController Controller { get; init; } = null!;

    public ClipOverrides? Overrides { get; set; }

    private protected override IEnumerable<AnimationClip> Clips => Controller.States.Select(state => state.Clip);

    private AnimatorParameters Parameters => _parameters ??= new AnimatorParameters(Controller);

    private AnimatorLayer[] Layers => _layers ??= CreateLayers();

    public void SetBool(string name, bool value) => Parameters[name] = value ? 1f : 0f;

    public bool GetBool(string name) => Parameters[name] != 0f;

    public void SetInt(string name, int value) => Parameters[name] = value;

    public int GetInt(string name) => (int)Parameters[name];

    public void SetFloat(string name, float value) => Parameters[name] = value;

    public float GetFloat(string name) => Parameters[name];

    /// <summary>Turns the parameter on until a transition uses it.</summary>
    public void SetTrigger(string name) => Parameters.SetTrigger(name);

    public void ResetTrigger(string name) => SetBool(name, false);

    /// <summary>Goes straight to a state, skipping its events before that time. An unknown name is ignored.</summary>
    public void Play(string stateName, int layer = 0, float normalisedTime = 0f) =>
        Layers[layer].Play(stateName, normalisedTime);

    public AnimatorStateInfo GetState(int layer = 0) =>
        new(Layers[layer].State?.Name ?? "", Layers[layer].Playhead.NormalisedTime);

    /// <summary>Layer 0 starts at 1, and layer 1, the overlay, at 0.</summary>
    public void SetLayerWeight(int layer, float weight) => Layers[layer].Weight = Scalar.Clamp01(weight);

    internal AnimationClip ClipFor(AnimatorState state) => Overrides?[state.Clip] ?? state.Clip;

    internal override void Advance(float seconds)
    {
        foreach (var layer in Layers)
            layer.Advance(seconds);

        if (SceneObject.IsActiveInHierarchy)
            Show();
    }

    protected override void OnCreate()
    {
        // An animator that is switched off from the start, or enabled late in a frame, still has a picture.
        Values.FillBlank(Layers[0].Playhead);
    }

    protected override void OnDisable()
    {
        if (SceneObject.IsActiveInHierarchy)
            return;

        Parameters.ResetTriggers();
        Restart(Layers);
    }

    private AnimatorLayer[] CreateLayers()
    {
        AnimatorLayer[] layers = [.. Controller.Layers.Select(graph => new AnimatorLayer(this, graph, Parameters))];
        Restart(layers);
        return layers;
    }

    private void Restart(AnimatorLayer[] layers)
    {
        layers[0].Restart(Controller.DefaultState, weight: 1f);
        layers[1].Restart(null, weight: 0f);
    }

    private void Show()
    {
        foreach (var layer in Layers)
            Values.Mix(layer.Playhead, layer.Weight);

        Values.Write();
    }
}
