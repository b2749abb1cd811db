/// <summary>The thread that stretches from a fixed point down to a spider.</summary>
public sealed class SpiderUpAndDownRope : EnemyCompanion
{
    [Authored] private Template ropeObject = null!;
    [Authored] private float startPointOffset;
    [Authored] private float endPointOffset;

    private SceneObject? instantiatedRopeObject;
    /// <summary>
    /// The top of the rope, set once in HangOnceSettled; the length is measured from here.
    /// </summary>
    private Vector3 instantiatePosition;
    private Routine? ropeAnimation;

    protected override void OnStart() => StartRoutine(HangOnceSettled());

    protected override void OnEnable()
    {
        Enemy.EnemyDied += StopRopeAnimation;
        Enemy.EnemyAwaken += StartRopeAnimation;
    }

    protected override void OnDisable()
    {
        Enemy.EnemyDied -= StopRopeAnimation;
        Enemy.EnemyAwaken -= StartRopeAnimation;
    }

    private IEnumerator<Wait> HangOnceSettled()
    {
        // Waiting lets a restored enemy settle whether it is dead, so that a dead spider gets no
        // rope.
        yield return Wait.EndOfFrame;
        // A patrolling spider hangs from the point where its movement began, not from where it is
        // now.
        var anchor = GetComponent<BackAndForthMovement>()?.InitialPosition ?? Transform.Position;
        instantiatePosition = anchor + Vector3.Up * startPointOffset;
        if (Enemy.IsActive)
            StartRopeAnimation();
    }

    private SceneObject CreateRope(Vector3 position)
    {
        // The parent is the root above the spider, not the spider itself, whose movement would
        // drag the top of the rope along.
        var rope = ropeObject.Instantiate(position, Rotation.Identity, Transform.Parent?.Root);
        rope.Name = $"{Name}_Rope";

        // The spider's room may not be the active scene yet.
        if (Transform.Parent is null)
            rope.MoveToScene(SceneObject.Scene);
        return rope;
    }

    /// <summary>
    /// The Y scale is used as the length, which fits a template that is 1 unit long at scale 1. A
    /// top at 10, a spider at 6 and an end offset of 0.5 give 3.5.
    /// </summary>
    private void UpdateRopeSize(Transform rope) =>
        rope.LocalScale = rope.LocalScale with { Y = instantiatePosition.Y - (Transform.Position.Y + endPointOffset) };

    private void StartRopeAnimation()
    {
        // Without this, a second awakening would leave two Follow routines running.
        StopRopeAnimation();
        // The rope is made once and reused. When the animation stops, it stays in place with its
        // last length.
        instantiatedRopeObject ??= CreateRope(instantiatePosition);
        ropeAnimation = StartRoutine(Follow(instantiatedRopeObject.Transform));
    }

    private void StopRopeAnimation() => StopRoutine(ropeAnimation);

    private IEnumerator<Wait> Follow(Transform rope)
    {
        while (Enemy.IsActive)
        {
            UpdateRopeSize(rope);
            yield return Wait.NextFrame;
        }
    }
}
