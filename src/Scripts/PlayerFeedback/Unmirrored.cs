/// <summary>Keeps a text or a bar readable on a character who turns by being mirrored.</summary>
public sealed class Unmirrored : Behaviour
{
    protected override void OnLateFrame()
    {
        if (Transform.Scale.X < 0f)
            Transform.LocalScale = Transform.LocalScale with { X = -Transform.LocalScale.X };
    }
}
