using Engine.Assets;
using Engine.Rendering;

/// <summary>Marks, below a room template, one thing in that room that counts towards completion.</summary>
public sealed class RoomContent : Behaviour
{
    private const string WarningIconPath = RoomContentUtils.IconFolderPath + "editor_warningIcon.png";
    private const float IconSize = 5f;

    [Authored] private Vector2 _offset;
    [Authored] private bool _useAdditionalPrefix;
    [Authored] private string _additionalIdPrefix = "";

    /// <summary>One of <see cref="RoomContentUtils.Contents"/>.</summary>
    [Authored] public string TargetContent { get; private set; } = "";

    public bool IsIndexOutOfTheBounds() => !RoomContentUtils.Contents.Contains(TargetContent);

    public string GetReferenceSceneName() =>
        GetComponentInParent<RoomTemplate>(includeInactive: true)?.ReferenceScene ?? "";

    /// <summary>The id under which the thing itself is saved.</summary>
    public string CreateId() => GetReferenceSceneName() + (_useAdditionalPrefix ? $"_{_additionalIdPrefix}" : "");

    protected override void OnDrawGizmos()
    {
        var icon = IsIndexOutOfTheBounds() ? WarningIconPath : RoomContentUtils.GetIconPath(TargetContent);
        var area = Rect.FromCenter(Transform.Position + _offset, Vector2.One * IconSize);
        Gizmos.DrawSprite(area, ContentLibrary.Current.Load<Sprite>(icon));
    }
}
