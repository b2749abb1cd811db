/*
 * Builds a spinning ring of shots around the boss and spends it on the player. EnterState starts
 * three things side by side: the glide to movementTarget, the endless turning of
 * projectilePointsRoot, and the Shoot routine, which decides when the state ends. Shoot reveals
 * the places in spots one by one, waits until the boss has arrived, then launches a shot from each
 * place and hides its sprite. OnInitialize must have filled spots and made the glide before the
 * state is entered. StopAll ends all three, both on leaving and on the boss's death.
 */
using Engine.Rendering;
using Orvex.SpriteUtilities;
using Orvex.Tween;

/// <summary>
/// Glides to its spot while a ring of shots appears around it and spins, then fires them one by one at the player.
/// </summary>
public sealed class BossCircularShapedProjectileAttackState : EnemyAttackState, IBossListenerState
{
    private const float SpotTolerance = 0.01f;
    private const float FullTurn = 360f;

    [Authored] private Transform? movementTarget;
    [Authored] private float movementSpeed;

    /// <summary>Its children are the places of the ring's shots, each with a sprite and a sprite animator.</summary>
    [Authored] private Transform? projectilePointsRoot;
    [Authored] private Template? projectileTemplate;

    /// <summary>Degrees a second.</summary>
    [Authored] private float rootRotationSpeed;
    [Authored] private float initSpeed;
    [Authored] private float durationBetweenInstantiation;
    [Authored] private float durationBetweenShots;

    /// <summary>From the first shot's appearance to the first firing, at the least.</summary>
    [Authored] private float shootingPreparingDuration;
    [Authored] private SpriteAnimationClip? projectileSpawnClip;
    [Authored] private float lastAttackTimeDecrement;

    /// <summary>
    /// One entry for each child of the root, looked up once. The sprite and the animator may be
    /// missing, and the place still fires.
    /// </summary>
    private (Transform Place, SpriteRenderer? Sprite, SpriteAnimator? Animator)[] spots = [];
    private SpotGlide glide = null!;
    private int? pointsRootRotationTweenId;
    private Routine? shooting;
    private Wait projectileAppearingDelay;
    private Wait delayBetweenShots;
    private Wait totalShootingPreparingDuration;

    public override void EnterState()
    {
        base.EnterState();
        Enemy.SetMovementParameters(Vector2.Zero, 0f);
        // No callback is passed for the arrival; Shoot checks the position itself before it fires.
        if (!SpotGlide.IsAt(Transform, movementTarget, SpotTolerance))
            glide.Start(movementTarget, movementSpeed);

        // A turn left over from an earlier entry would go on rotating the same root beside the new
        // one.
        Tweener.StopIfExists(pointsRootRotationTweenId);
        // One turn lasts 360 / rootRotationSpeed seconds, so a speed of 90 takes 4 seconds before
        // it repeats. Without a root the ID becomes null.
        pointsRootRotationTweenId = projectilePointsRoot?
            .LTRotateFomTo(Vector3.Zero, new Vector3(0f, 0f, -FullTurn), FullTurn / rootRotationSpeed)
            .SetLoop(LoopMode.Repeat).TargetObjectID;
        StopRoutine(shooting);
        shooting = StartRoutine(Shoot());
    }

    // The ring does the moving here, not the controller.
    public override void UpdateState()
    {
    }

    public override void ExitState()
    {
        base.ExitState();
        StopAll();
        TempData.LastAttackTime = Time.Now - lastAttackTimeDecrement;
    }

    public void OnBossKilled()
    {
        // The routine has to stop before the hiding, or it could go on to show further places of
        // the ring.
        StopAll();
        foreach (var spot in spots)
            Hide(spot);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        glide = new SpotGlide(Transform);
        projectileAppearingDelay = Wait.Seconds(durationBetweenInstantiation);
        delayBetweenShots = Wait.Seconds(durationBetweenShots);
        // Without a root spots stays empty, and Shoot leaves the state as soon as it starts.
        if (projectilePointsRoot is null)
            return;

        var places = projectilePointsRoot.Children;
        spots = new (Transform, SpriteRenderer?, SpriteAnimator?)[places.Length];
        for (var i = 0; i < places.Length; i++)
        {
            var place = places[i];
            spots[i] = (place, place.GetComponent<SpriteRenderer>(), place.GetComponent<SpriteAnimator>());
            Hide(spots[i]);
        }

        totalShootingPreparingDuration =
            Wait.Seconds(MathF.Max(shootingPreparingDuration - durationBetweenShots * spots.Length, 0f));
    }

    private static void Hide((Transform Place, SpriteRenderer? Sprite, SpriteAnimator? Animator) spot)
    {
        spot.Animator?.Stop();
        spot.Sprite?.Enabled = false;
    }

    private void StopAll()
    {
        StopRoutine(shooting);
        glide.Stop();
        Tweener.StopIfExists(pointsRootRotationTweenId);
    }

    private IEnumerator<Wait> Shoot()
    {
        // There is nothing to fire from, and since UpdateState is empty, only this routine can
        // move the boss on.
        if (projectilePointsRoot is null)
        {
            ChangeToNextState();
            yield break;
        }

        foreach (var spot in spots)
        {
            spot.Animator?.Play(projectileSpawnClip);
            spot.Sprite?.Enabled = true;
            yield return projectileAppearingDelay;
        }

        yield return totalShootingPreparingDuration;
        // Firing holds off until the boss is within 0.01 of its spot, however long the glide
        // takes, so a slow movementSpeed lengthens the attack.
        while (!SpotGlide.IsAt(Transform, movementTarget, SpotTolerance))
            yield return Wait.NextFrame;

        // Runs backwards, so the place that appeared last fires first.
        for (var i = spots.Length - 1; i >= 0; i--)
        {
            FireFrom(spots[i].Place);
            // The sprite goes in the same step as the launch, so that the projectile seems to be
            // the ring's own shot leaving its place.
            Hide(spots[i]);
            PlayAttackSfx();
            // The pause also follows the last shot, so the state lasts one interval beyond it.
            yield return delayBetweenShots;
        }

        ChangeToNextState();
    }

    private void FireFrom(Transform place)
    {
        var from = place.Position;
        // The aim is taken anew for each shot, from where the turning ring has carried its place
        // by then. A player 3 to the right and 4 above gives (0.6, 0.8), so distance does not
        // alter the speed; without a player the shot goes right.
        var aim = Enemy.PlayerTransform is { } player ? (player.Position - from).XY.Normalized : Vector2.Right;
        BossShot.Launch(projectileTemplate, SceneObject, from, aim, initSpeed);
    }
}
