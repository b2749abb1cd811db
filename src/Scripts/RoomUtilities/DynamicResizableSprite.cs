using Engine.Rendering;

/// <summary>Stretches a tiled sprite so that its far corner stays put while its origin moves.</summary>
public sealed class DynamicResizableSprite : Behaviour
{
    [Authored] private SpriteRenderer _spriteRenderer = null!;
    [Authored] private Vector2 _targetSize = Vector2.One;

    private Vector2 _targetPoint;

    private Vector2 Origin => _spriteRenderer.Transform.Position;

    public void Initialize() => _targetPoint = Origin + _targetSize;

    public void UpdateSpriteRendererSize(SpriteRenderer spriteRenderer) => spriteRenderer.Size = _targetPoint - Origin;

    protected override void OnCreate() => Initialize();

    protected override void OnFrame() => UpdateSpriteRendererSize(_spriteRenderer);
}
