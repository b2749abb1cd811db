using Engine.Assets;
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// Writes what clips key onto one object and those around it. A value that no clip keys any more goes back to what it
/// was before; only the sprite stays.
/// </summary>
internal sealed class AnimatedValues(SceneObject root)
{
    /// <summary>Sprites cannot be blended, so a layer shows its own from this weight on.</summary>
    private const float SpriteWeight = 0.5f;

    private readonly OrderedDictionary<string, Slot> _slots = [];
    private Sprite? _sprite;

    private SpriteRenderer? Renderer => field ??= root.GetComponentInChildren<SpriteRenderer>(includeInactive: true);

    /// <summary>Blends a moment of a clip over what has been mixed since the last <see cref="Write"/>.</summary>
    public void Mix(Playhead playhead, float weight)
    {
        if (playhead.Clip is not { } clip || weight <= 0f)
            return;

        if (weight >= SpriteWeight)
            _sprite = clip.FrameAt(playhead.Time) ?? _sprite;

        foreach (var track in clip.Tracks)
        {
            if (!_slots.TryGetValue(track.Target, out var slot))
                _slots[track.Target] = slot = Bind(track);

            slot.Mix(track.ValueAt(playhead.Time), weight);
        }
    }

    /// <summary>Sets what has been mixed, and reverts the rest.</summary>
    public void Write()
    {
        if (_sprite is not null)
            Renderer?.Sprite = _sprite;

        _sprite = null;
        for (var i = 0; i < _slots.Count; i++)
            _slots.GetAt(i).Value.Write();
    }

    /// <summary>Gives the renderer a picture if it has none yet.</summary>
    public void FillBlank(Playhead playhead) => Renderer?.Sprite ??= playhead.Clip?.FrameAt(playhead.Time);

    /// <summary>Why the track cannot be played here, if it cannot.</summary>
    public ContentException? FindFault(PropertyTrack track)
    {
        try
        {
            Bind(track);
            return null;
        }
        catch (ContentException fault)
        {
            return fault;
        }
    }

    private Slot Bind(PropertyTrack track)
    {
        var owner = root.Follow(track.Path) ?? throw track.Line.Error($"'{root.Path}' has no '{track.Path}'");
        if (track.Property == "Active")
            return new Slot(owner, NumberAccess.Activity);

        var names = track.Property.Split('.', 2);
        var component = owner.GetComponents<Component>().Prepend(owner.Transform)
            .FirstOrDefault(candidate => IsCalled(candidate.GetType(), names[0]))
            ?? throw track.Line.Error($"'{owner.Path}' has no {names[0]}");
        try
        {
            return new Slot(component, NumberAccess.Of(component.GetType(), names[^1]));
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            throw track.Line.Error($"'{track.Property}' is not a number or flag that can be set");
        }
    }

    private static bool IsCalled(Type? type, string name) =>
        type is not null && (type.Name == name || IsCalled(type.BaseType, name));

    private sealed class Slot(EngineObject owner, NumberAccess access)
    {
        private float? _unkeyed;
        private float? _mixed;

        public void Mix(float value, float weight)
        {
            _unkeyed ??= access.Get(owner);
            _mixed = float.Lerp(_mixed ?? _unkeyed.Value, value, weight);
        }

        public void Write()
        {
            var value = _mixed ?? _unkeyed;
            if (_mixed is null)
                _unkeyed = null;

            _mixed = null;
            if (value is { } number && owner.Exists())
                access.Set(owner, number);
        }
    }
}
