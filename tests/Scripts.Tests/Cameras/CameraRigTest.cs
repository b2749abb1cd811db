/*
 * Loads a camera scene around a hand-moved player and gives the camera tests their controls. Begin
 * has to run first, since it sets Runner and Rig, which View, ViewSize and Travel read.
 */
using Engine.Rendering;
using Orvex.Camera2D;

namespace Scripts.Tests.Cameras;

/// <summary>The shipped rig on the camera course, following a stand-in that the test moves by hand.</summary>
public abstract class CameraRigTest : EngineTest
{
    protected const float Floor = -170f;

    protected CameraRigTest() => AddContentFolder("tests/content");

    protected Transform Runner { get; private set; } = null!;

    protected CameraController Rig { get; private set; } = null!;

    protected Vector3 View => Rig.CameraHolder.Position;

    protected float ViewSize => Rig.Camera.OrthographicSize;

    protected static void Raise<T>(T gameEvent)
        where T : GameEvent => EventMessenger.Instance.Raise(gameEvent);

    protected void Begin(float x, float y = Floor, string scene = "CameraCourse")
    {
        // The position is cut to whole numbers, so a fraction passed to Begin is lost.
        var runner = SpawnYaml($$"""
            tag: Player
            position: [{{(int)x}}, {{(int)y}}]
            Body: {}
            children:
              Trigger: { tag: PlayerTrigger, BoxCollider: { isTrigger: true, size: [1, 2] } }
            """);
        // Has to come before the load, or the runner would go with the scene it was spawned in.
        runner.KeepAcrossLoads();
        Runner = runner.Transform;
        SceneLoader.Load(scene);
        RunUntil(() => SceneLoader.ActiveScene.Name == scene);
        Rig = Camera.Main!.RequireComponent<CameraController>();
        Step();
    }

    /// <summary>Moves the runner in a straight line, and then lets the camera settle.</summary>
    protected void Travel(float x, float y = Floor, float speed = 8f, float rest = 5f)
    {
        var goal = new Vector3(x, y);
        // Exact comparison is enough because MoveTowards lands on the goal instead of passing it.
        // The speed must be above zero, or the loop does not end.
        while (Runner.Position != goal)
        {
            Runner.Position = Vector3.MoveTowards(Runner.Position, goal, speed / FramesPerSecond);
            Step();
        }

        Run(rest);
    }
}
