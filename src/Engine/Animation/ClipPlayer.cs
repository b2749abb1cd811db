using Engine.Assets;
using Engine.Hosting;

namespace Engine.Animation;

/// <summary>A component that plays clips on its object, after the frame's routines and before the late hooks.</summary>
public abstract class ClipPlayer : Component
{
    private AnimatedValues? _values;

    /// <summary>Keeps playing while the game is paused.</summary>
    [Authored] public bool UsesUnscaledTime { get; set; }

    private protected abstract IEnumerable<AnimationClip> Clips { get; }

    private protected AnimatedValues Values => _values ??= new AnimatedValues(SceneObject);

    /// <summary>Puts every keyed property back to what it was before a clip changed it.</summary>
    public void WriteDefaultValues() => Values.Write();

    /// <summary>
    /// What would fail if the clips were played on this object. Paths that lead out of its tree are let pass, since a
    /// template cannot know where it will be nested.
    /// </summary>
    /// <param name="line">Where the player is written; events keep no line of their own.</param>
    public IEnumerable<ContentException> FindLooseEnds(SourceLine line)
    {
        foreach (var clip in Clips.Distinct())
        {
            foreach (var track in clip.Tracks.Where(track => !SceneObject.LeadsOutside(track.Path)))
            {
                if (Values.FindFault(track) is { } fault)
                    yield return fault;
            }

            foreach (var call in clip.Events.Where(call => call.Signal is null && !SceneObject.LeadsOutside(call.Path)))
            {
                if (!EventSender.HasReceiver(call, SceneObject))
                {
                    var place = $"{SceneObject.Path}/{call.Path}".TrimEnd('/');
                    yield return line.Error(
                        $"nothing at '{place}' has {call.Method}({call.Argument}), which '{clip.Name}' calls");
                }
            }
        }
    }

    internal abstract void Advance(float seconds);

    internal override void OnRunningChanged() => GameLoop.Current.Animation.SetListed(this, IsActiveAndEnabled);
}
