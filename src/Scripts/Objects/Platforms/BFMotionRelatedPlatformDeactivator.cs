using Engine.Physics;
using Engine.Rendering;

/// <summary>Takes a platform's ground away at one event of its motion and brings it back at another.</summary>
public sealed class BFMotionRelatedPlatformDeactivator : BFMotionListener<BackAndForthBase>
{
    [Authored] private Collider? ground;
    [Authored] private SpriteRenderer? groundSprite;
    [Authored] private string destroyEvent = "";
    [Authored] private string resetEvent = "";

    protected override void OnMotionEvent(string name)
    {
        if (AnimEventState.GetState(name, destroyEvent, resetEvent) is not { } isGone)
            return;

        ground?.Enabled = !isGone;
        groundSprite?.Enabled = !isGone;
    }
}
