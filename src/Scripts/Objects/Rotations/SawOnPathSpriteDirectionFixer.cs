using Engine.Rendering;

/// <summary>Makes a saw's teeth and spin match the way that it travels along its path.</summary>
public sealed class SawOnPathSpriteDirectionFixer : Behaviour
{
    [Authored] private SpriteRenderer? _sawSprite;

    protected override void OnCreate()
    {
        if (GetComponent<FollowPathMovement>()?.CurrentDirection != FollowPathMovement.MovingDirection.Forward)
            return;

        _sawSprite?.FlipX = true;
        GetComponent<ContinuousRotation>()?.FlipDirection();
    }
}
