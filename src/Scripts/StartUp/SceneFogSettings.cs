/*
 * Hands the authored distances and colours to the current fog when the scene takes over.
 */
using Engine.Rendering;

/// <summary>The fog of a scene, which takes over once the scene before it is gone.</summary>
public sealed class SceneFogSettings : Behaviour
{
    [Authored] private float _fogStart;
    [Authored] private float _fogEnd = 50f;
    [Authored] private bool _useSingleColor;
    [Authored] private Color _nearColor = new(0f, 1f, 1f);
    [Authored] private float _nearOpacity;
    [Authored] private Color _farColor = new(0f, 1f, 1f);
    [Authored] private float _farOpacity = 0.75f;

    public void SetShaderParamters()
    {
        var fog = Fog.Current;
        fog.SetFloat("_FogStart", _fogStart);
        fog.SetFloat("_FogEnd", _fogEnd);
        // The near end keeps its own opacity even when it borrows the far colour: by default alpha
        // runs from 0 to 0.75 whichever colour is chosen.
        fog.SetColor("_FogColorNear", (_useSingleColor ? _farColor : _nearColor) with { A = _nearOpacity });
        fog.SetColor("_FogColorFar", _farColor with { A = _farOpacity });
    }

    protected override void OnEnable() => this.ListenForSceneTakeOver(SetShaderParamters);
}
