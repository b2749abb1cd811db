using Engine.Input;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A canvas on a 1280 x 720 screen, with helpers that speak in page units from its centre.</summary>
public abstract class UiTest : EngineTest
{
    private SceneObject? _page;

    protected UiTest() => Camera = Spawn<Camera>();

    protected Camera Camera { get; }

    protected List<string> Heard => NoticeRecorder.Heard;

    /// <summary>Makes the canvas from the lines of its <c>children</c>, and lets a frame pass.</summary>
    protected void Page(string children)
    {
        _page = SpawnYaml($"Canvas: {{}}\nchildren:\n  {children.ReplaceLineEndings("\n  ")}");
        Step();
        Heard.Clear();
    }

    protected T Get<T>(string name)
        where T : Component =>
        _page!.GetComponentsInChildren<T>(includeInactive: true).Single(component => component.Name == name);

    /// <summary>Asserts where an object's rectangle lies.</summary>
    protected void AssertArea(string name, float left, float bottom, float width, float height)
    {
        var rect = Get<UiRect>(name);
        var corner = _page!.Transform.InverseTransformPoint(rect.Transform.TransformPoint(rect.Rect.Min));
        Assert.Equal(
            [left, bottom, width, height], [corner.X, corner.Y, rect.Size.X, rect.Size.Y],
            (expected, actual) => MathF.Abs(expected - actual) < 0.01f);
    }

    protected void Touch(TouchPhase phase, float x, float y, int finger = 1)
    {
        Devices.Touchscreen.Send(finger, phase, new Vector2(640f, 360f) + new Vector2(x, y) * 3f);
        Step();
    }

    protected void Tap(float x, float y)
    {
        Touch(TouchPhase.Began, x, y);
        Touch(TouchPhase.Ended, x, y);
    }

    protected DrawList Draw()
    {
        var list = new DrawList();
        Loop.Rendering.Draw(list);
        return list;
    }
}
