using Engine.Rendering;

/// <summary>Shows the icon of what the pickup beside it gives, so that one template serves every gift.</summary>
public sealed class CollectableIcon : Component
{
    [Authored] private SpriteRenderer _target = null!;
    [Authored] private float _size = 1f;

    protected override void OnCreate()
    {
        if (GetComponent<IPicturedCollectable>()?.Icon is not { } icon)
            return;

        _target.Sprite = icon;
        _target.Transform.LocalScale = Vector3.One * (_size / MathF.Max(icon.Size.X, icon.Size.Y));
    }
}
