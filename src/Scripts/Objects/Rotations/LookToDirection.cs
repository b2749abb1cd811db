/// <summary>Mirrors something that is drawn facing right to face the chosen way.</summary>
public sealed class LookToDirection : Behaviour
{
    [Authored] private LookDirection _lookDirection;
    [Authored] private Transform? _root;

    public enum LookDirection
    {
        Right,
        Left,
    }

    protected override void OnValidate() => Face();

    protected override void OnStart() => Face();

    private void Face()
    {
        var sign = _lookDirection == LookDirection.Right ? 1f : -1f;
        _root?.LocalScale = _root.LocalScale with { X = MathF.CopySign(_root.LocalScale.X, sign) };
    }
}
