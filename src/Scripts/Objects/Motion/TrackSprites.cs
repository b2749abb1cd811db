/*
 * Builds a separate scene object with a sprite renderer for one stretch of a path. A subclass
 * calls LayTrack with the middle, angle and length of the stretch and gets the renderer back, set
 * up from the authored fields.
 */
using Engine.Rendering;

/// <summary>Lays stretched sprites along the way that its object travels.</summary>
public abstract class TrackSprites : Behaviour
{
    [Authored] protected Vector2 _offset;

    [Authored] private Sprite? _sourceSprite;
    [Authored] private SpriteDrawMode _drawMode = SpriteDrawMode.Sliced;
    [Authored] private bool _useAdaptiveMode;
    [Authored] private Color _spriteColor = Color.White;
    [Authored] private Material? _material;
    [Authored] private float _extraWidth;
    [Authored] private SpriteLayer _spriteLayer = SpriteLayer.FromReference;
    [Authored] private SortingLayer _layer = SortingLayer.Default;
    [Authored] private SpriteOrder _spriteOrder = SpriteOrder.BehindReference;
    [Authored] private int _orderInLayer;
    [Authored] private SpriteRenderer? _referenceSprite;

    public enum SpriteLayer
    {
        Exact,
        FromReference,
    }

    public enum SpriteOrder
    {
        Exact,
        BehindReference,
    }

    /// <summary>The piece lies beside this object, so that it stays put while the object travels.</summary>
    protected SpriteRenderer LayTrack(Vector3 middle, float angle, float length)
    {
        var track = new SceneObject(Name + "_Path");
        track.MoveToScene(SceneObject.Scene);
        // The parent is shared with this object, not this object itself, as a child would be
        // carried along by the motion.
        track.Transform.SetParent(Transform.Parent);
        track.Transform.SiblingIndex = Transform.SiblingIndex + 1;
        track.Transform.Position = middle;
        track.Transform.Angle = angle;

        var sprite = track.AddComponent<SpriteRenderer>();
        sprite.SortingLayer = _spriteLayer == SpriteLayer.Exact
            ? _layer
            : _referenceSprite?.SortingLayer ?? SortingLayer.Default;
        // The subtraction binds before the fallback: a reference at order 5 gives 4, and no
        // reference gives 0.
        sprite.SortingOrder = _spriteOrder == SpriteOrder.Exact
            ? _orderInLayer
            : _referenceSprite?.SortingOrder - 1 ?? 0;
        (sprite.Sprite, sprite.Material, sprite.Color) = (_sourceSprite, _material, _spriteColor);
        (sprite.DrawMode, sprite.WholeTiles) = (_drawMode, _useAdaptiveMode);
        // The extra is counted twice, once for each end, so a length of 6 with an extra of 0.5
        // gives 7. Without a source sprite the height is 1.
        sprite.Size = new Vector2(length + 2f * _extraWidth, _sourceSprite?.Size.Y ?? 1f);
        return sprite;
    }
}
