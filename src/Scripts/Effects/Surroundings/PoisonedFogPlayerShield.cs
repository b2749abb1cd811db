/*
 * Sets the scale and offset of three textures on its own material at creation, and checks once, at
 * start, whether the player owns the artifact. From then on each frame moves the mask so that its
 * centre follows the player, but only while the room is active. Arriving in the room switches that
 * on, and loading another scene switches it off.
 */
using Engine.Rendering;

/// <summary>
/// Tiles a bank of fog to its size, and keeps a hole in it around a player who owns the right artifact.
/// </summary>
public sealed class PoisonedFogPlayerShield : Behaviour
{
    private const string _mainTextureName = "_FogTexture1";
    private const string _seconaryTextureName = "_FogTexture2";
    private const string _maskTextureName = "_MaskTex";
    private const float _secondaryTextureScaleMult = 1.25f;
    private const float _maskTextureScaleMult = 1f;
    private const float TexturePixelsPerUnit = 16f;

    private static readonly Vector2 _secondaryTextureOffset = new(0f, 0.5f);
    private static readonly Vector2 _maskCenterPointOffset = new(0.5f, 0.5f);

    [Authored] private PlayerArtifactElement? _targetArtifact;

    private MaterialTexture? _mask;
    private Transform? _playerTransform;
    private bool _updateMaskTexture;
    private bool _isActive;

    protected override void OnCreate()
    {
        if (GetComponent<Renderer>()?.OwnMaterial is not { } material
            || material.GetTexture(_mainTextureName) is not { Sprite: { } picture } main)
            return;

        // Divides the fog's size by the picture's size in units. A picture 64 pixels wide covers 4
        // units, so a bank 20 units wide repeats it 5 times.
        var tiling = Transform.LocalScale.XY / (picture.FrameSize.X / TexturePixelsPerUnit);
        var secondary = material.GetTexture(_seconaryTextureName);
        _mask = material.GetTexture(_maskTextureName);
        (main.Scale, main.Offset) = (tiling, Vector2.Zero);
        (secondary.Scale, secondary.Offset) = (tiling * _secondaryTextureScaleMult, _secondaryTextureOffset);

        // The mask does not repeat, so this offset puts the hole out of sight.
        (_mask.Scale, _mask.Offset) = (tiling * _maskTextureScaleMult, Vector2.One);
    }

    protected override void OnEnable()
    {
        SceneLoader.SceneLoaded += OnSceneLoaded;
        this.ListenForRoomArrival(() => _isActive = true);
    }

    protected override void OnDisable() => SceneLoader.SceneLoaded -= OnSceneLoaded;

    protected override void OnStart()
    {
        _playerTransform = Find.WithTag(Tags.Player)?.Transform;
        // Read only here, so a change to the collection after the start does not alter the shield.
        _updateMaskTexture = _playerTransform?.GetComponentInParent<PlayerCollection>() is { } collection
            && collection.IsElementExistsInCollection(_targetArtifact);
    }

    protected override void OnFrame()
    {
        if (!_isActive || !_updateMaskTexture || !_playerTransform.Exists() || _mask is null)
            return;

        var size = Transform.LocalScale.XY;
        var corner = Transform.Position.XY - size * 0.5f;
        // Puts the mask's centre, 0.5, at the player's place in the fog, measured from its lower
        // corner as a fraction of its size. For a player a quarter of the way across with a scale
        // of 5, the offset is 0.5 - 1.25 = -0.75, and 0.25 * 5 - 0.75 is 0.5 again.
        _mask.Offset = _maskCenterPointOffset - (_playerTransform.Position.XY - corner) / size * _mask.Scale;
    }

    /// <summary>
    /// Can only clear the flag, never set it: a load of this object's own scene leaves it as it
    /// was.
    /// </summary>
    private void OnSceneLoaded(Scene scene, LoadMode mode) => _isActive &= scene == SceneObject.Scene;
}
