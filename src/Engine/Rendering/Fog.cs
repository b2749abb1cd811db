namespace Engine.Rendering;

/// <summary>The air of a scene: fogged materials fade into its colour the deeper along z they lie.</summary>
public sealed class Fog
{
    public float Start { get; set; }
    public float End { get; set; }

    /// <summary>The colour at <see cref="Start"/> and nearer; its alpha is the density there.</summary>
    public Color Near { get; set; }

    /// <summary>The colour at <see cref="End"/> and beyond; its alpha is the density there.</summary>
    public Color Far { get; set; }

    public static Fog Current => RenderWorld.Current.Fog;

    public Color At(float depth) => Color.Lerp(Near, Far, Scalar.InverseLerp(Start, End, depth));

    public void SetFloat(string name, float value)
    {
        if (name == "_FogStart")
            Start = value;
        else
            End = name == "_FogEnd" ? value : throw Unknown(name);
    }

    public void SetColor(string name, Color value)
    {
        if (name == "_FogColorNear")
            Near = value;
        else
            Far = name == "_FogColorFar" ? value : throw Unknown(name);
    }

    private static ArgumentException Unknown(string name) => new($"Fog has no value named \"{name}\".", nameof(name));
}
