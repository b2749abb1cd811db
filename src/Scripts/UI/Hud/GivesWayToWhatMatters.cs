using Engine.UI;

/// <summary>
/// Fades its corner of the HUD while anything that must be seen lies behind it: the player, whatever hurts her, and
/// whatever she can take or use, as on a ledge along a room's ceiling at the edge of the view.
/// </summary>
[Requires(typeof(UiRect))]
public sealed class GivesWayToWhatMatters : Behaviour
{
    [Authored] private float _fadedAlpha = 0.3f;
    [Authored] private float _fadeTime = 0.2f;

    // The fade begins a little before the HUD reaches what lies behind it, so that it never seems to touch it.
    [Authored] private float _margin = 0.3f;

    private UiGroup _group = null!;

    /// <summary>What is drawn of this corner: its rectangle leaves room for bars that grow over the journey.</summary>
    private Graphic[] _pictures = [];

    protected override void OnCreate() => _group = SceneObject.GetOrAddComponent<UiGroup>();

    protected override void OnStart() => _pictures = GetComponentsInChildren<Graphic>(includeInactive: true);

    protected override void OnDisable()
    {
        // A page that is put away before it was ever shown is disabled without having been created.
        if (_group.Exists())
            _group.Alpha = 1f;
    }

    protected override void OnLateFrame()
    {
        var target = IsAnythingBehind() ? _fadedAlpha : 1f;
        var step = _fadeTime > 0f ? (1f - _fadedAlpha) * Time.UnscaledDelta / _fadeTime : 1f;
        _group.Alpha = Scalar.MoveTowards(_group.Alpha, target, step);
    }

    private bool IsAnythingBehind() => Drawn() is { } drawn && WhatMustBeSeen.IsWithin(drawn.Grown(_margin));

    /// <summary>
    /// The box around the pictures that are shown. A camera canvas stands in the world in front of its camera, so it is
    /// measured in world units.
    /// </summary>
    private Rect? Drawn()
    {
        Rect? drawn = null;
        foreach (var picture in _pictures)
        {
            if (!picture.Exists() || !picture.SceneObject.IsActiveInHierarchy || !IsShown(picture))
                continue;

            var rect = picture.UiRect.Rect;
            var transform = picture.Transform;
            var box = Rect.FromCorners(transform.TransformPoint(rect.Min), transform.TransformPoint(rect.Max));
            drawn = drawn is { } so ? Rect.FromCorners(Vector2.Min(so.Min, box.Min), Vector2.Max(so.Max, box.Max)) : box;
        }

        return drawn;
    }

    /// <summary>Whether anything of it shows through the groups between it and this corner, which fades by itself.</summary>
    private bool IsShown(Graphic picture)
    {
        var alpha = picture.Alpha;
        for (var above = picture.Transform; alpha > 0f && above is not null && above != Transform; above = above.Parent)
        {
            if (above.SceneObject.GetComponent<UiGroup>() is { } group)
                alpha *= group.Alpha;
        }

        return alpha > 0f;
    }
}
