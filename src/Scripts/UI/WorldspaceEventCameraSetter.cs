using Engine.Rendering;
using Engine.UI;

/// <summary>Lets a canvas that stands in the room take pointers through the room's own camera.</summary>
public sealed class WorldspaceEventCameraSetter : Behaviour
{
    protected override void OnStart()
    {
        if (GetComponent<Canvas>() is { Space: CanvasSpace.World } canvas)
            canvas.Camera = MultiSceneWorkflow.FindObjectWithTag(Tags.MainCamera)?.GetComponent<Camera>();
    }
}
