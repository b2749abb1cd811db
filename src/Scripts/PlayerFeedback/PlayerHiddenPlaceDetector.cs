/*
 * Keeps a list of the unbroken hidden walls in the active scene and measures the player's distance
 * to them at a fixed interval. A near wall starts the blinking and none near fades it out.
 * StartSearching fills the list and StopSearching empties it; leaving a room empties it too but
 * keeps the search switched on, so the next change of active scene fills it again.
 */
using Engine.Rendering;
using Orvex.Tween;

/// <summary>Blinks while an unbroken secret wall is near. A charm switches it on.</summary>
public sealed class PlayerHiddenPlaceDetector : Behaviour
{
    private const float BlinkDuration = 0.5f;
    private const float BlinkPause = 0.35f;
    private const float FadeOutDuration = 0.35f;

    [Authored] private SpriteRenderer _blinkTarget = null!;
    [Authored] private float _searchRate = 1f;
    [Authored] private float _nearbyThresold = 20f;

    private readonly List<BreakableWall> _breakableWalls = [];
    /// <summary>
    /// Outlives Suspend, which is how the search resumes in the next scene. Only StopSearching
    /// clears it.
    /// </summary>
    private bool _isSearchActive;
    private bool _isBlinking;
    private float _searchStartTime;

    public void StartSearching()
    {
        if (GetComponent<Player>() is { IsDead: true })
            return;

        _isSearchActive = true;
        GatherWalls();
    }

    public void StopSearching()
    {
        _isSearchActive = false;
        Suspend();
    }

    protected override void OnEnable()
    {
        SceneLoader.ActiveSceneChanged += OnActiveSceneChanged;
        this.Listen<PlayerLeftTheRoomEvent>(_ => Suspend());
        this.Listen<PlayerEnterLocalPassageEvent>(_ => Suspend());
        this.Listen<PlayerDiedEvent>(_ => StopSearching());
    }

    protected override void OnDisable()
    {
        SceneLoader.ActiveSceneChanged -= OnActiveSceneChanged;
        ReleaseWalls();
    }

    protected override void OnFrame()
    {
        // An empty list is what pauses the search, so Suspend needs no flag of its own.
        if (_breakableWalls.Count == 0 || Time.Now - _searchStartTime < _searchRate)
            return;

        // Moves on by the interval and not to the current time, so late frames do not add up. With
        // a rate of 1, a look due at 11 but made at 11.3 is still followed by one at 12.
        _searchStartTime += _searchRate;
        if (IsWallNear())
            StartBlinking();
        else
            FadeOut();
    }

    private void OnActiveSceneChanged(Scene previous, Scene next)
    {
        if (_isSearchActive)
            GatherWalls();
    }

    private void OnWallDestroyed(HitData hit)
    {
        // The hit does not say which wall fell, so all broken ones are dropped.
        _breakableWalls.RemoveAll(wall => wall.HasWallBroken);
        if (_breakableWalls.Count == 0)
            FadeOut();
    }

    private void GatherWalls()
    {
        // Unsubscribes from the old walls first, so a second gathering in one scene does not
        // subscribe twice.
        ReleaseWalls();
        foreach (var hidden in Find.AllWithTag(Tags.HiddenObject))
        {
            if (hidden.Scene != SceneLoader.ActiveScene
                || hidden.GetComponent<BreakableWall>() is not { HasWallBroken: false } wall)
                continue;

            wall.Destroyed += OnWallDestroyed;
            _breakableWalls.Add(wall);
        }

        _searchStartTime = Time.Now;
    }

    private void ReleaseWalls()
    {
        foreach (var wall in _breakableWalls)
            wall.Destroyed -= OnWallDestroyed;
        _breakableWalls.Clear();
    }

    private void Suspend()
    {
        ReleaseWalls();
        Tweener.StopIfExists(_blinkTarget.InstanceId);
        _isBlinking = _blinkTarget.Enabled = false;
    }

    private bool IsWallNear()
    {
        foreach (var wall in _breakableWalls)
        {
            // A wall may be gone with its scene while still listed, so it is checked before its
            // position is read.
            if (wall.Exists() && Vector2.Distance(Transform.Position, wall.SearchPoint) <= _nearbyThresold)
                return true;
        }

        return false;
    }

    private void StartBlinking()
    {
        // Without this, each look near a wall would restart the blink from transparent.
        if (_isBlinking)
            return;

        _isBlinking = _blinkTarget.Enabled = true;
        _blinkTarget.Color = _blinkTarget.Color.WithAlpha(0f);
        _blinkTarget.LTAlphaTo(1f, BlinkDuration)
            .SetLoop(LoopMode.PingPong, delayBetweenCycles: BlinkPause).SetEaseType(EaseType.SineEaseInOut);
    }

    private void FadeOut()
    {
        if (!_isBlinking)
            return;

        _isBlinking = false;
        // Reads the flag when the fade ends, not when it begins, so blinking that has started
        // again meanwhile keeps the sprite enabled.
        _blinkTarget.LTAlphaTo(0f, FadeOutDuration).SetEaseType(EaseType.SineEaseOut)
            .SetCompletionCallback(_ => _blinkTarget.Enabled = _isBlinking);
    }
}
