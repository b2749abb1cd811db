/*
 * Rolls the credits and opens web links. EnterState puts the view back to the top and starts the
 * Scroll routine, which moves it a little each frame until ExitState stops it. The triggers only
 * set a direction; Scroll reads it, and lets it outrank both the slow roll and a drag. The link
 * buttons and Y go through OpenLink, which looks the address up by key and opens web addresses
 * only.
 */
using Engine.Hosting;
using Engine.UI;
using Orvex.Localization;

/// <summary>The credits, which roll by themselves unless dragged or hurried by a trigger, and our web links.</summary>
public sealed class MainMenuUIAboutState : MainMenuUIMainSubPage
{
    private const string InstagramLinkKey = "instagram";
    private const string YoutubeLinkKey = "youtube";
    private const string WebLinkKey = "web";
    private const string PrivacyPolicyLinkKey = "privacy";

    [Authored] private ScrollView scrollRect = null!;
    [Authored] private CsvKeyValueBuilder? linkData;
    [Authored] private Button? instagramButton;
    [Authored] private Button? youtubeButton;
    [Authored] private Button? webButton;

    /// <summary>In shares of the whole way, per second.</summary>
    [Authored] private float scrollSpeed = 0.05f;
    /// <summary>
    /// A flung list still counts as dragged until it slows to this speed, so the roll does not pull
    /// against it.
    /// </summary>
    [Authored] private float dragVelocityThreshold = 10f;
    [Authored] private float fastScrollMultiplier = 8f;
    /// <summary>
    /// At 0.3 the position may run from -0.3 to 1.3, a little past either end.
    /// </summary>
    [Authored] private float scrollOverflowThresholdNormalized = 0.3f;

    private Routine? _scrolling;
    private int _fastScrollDirection;

    private bool isDragging => scrollRect.IsDragged || MathF.Abs(scrollRect.Velocity) > dragVelocityThreshold;

    public override void EnterState()
    {
        base.EnterState();
        scrollRect.NormalizedPosition = 1f;
        // A routine left running would add its steps to the new one and double the speed.
        StopRoutine(_scrolling);
        _scrolling = StartRoutine(Scroll());
    }

    public override void ExitState()
    {
        base.ExitState();
        StopRoutine(_scrolling);
        // Otherwise a trigger held while leaving would still hurry the credits at the next visit.
        _fastScrollDirection = 0;
    }

    public override void OnYButtonPressed() => OpenLink(PrivacyPolicyLinkKey);

    public override void OnLeftTriggerPressed(float value) => StartFastScroll(value);

    /// <summary>
    /// Position 1 is the top and 0 the end, so the right trigger is negated to move on through the
    /// credits, while the left one goes back.
    /// </summary>
    public override void OnRightTriggerPressed(float value) => StartFastScroll(-value);

    protected override void OnEnable()
    {
        this.ListenToClick(instagramButton, () => OpenLink(InstagramLinkKey));
        this.ListenToClick(youtubeButton, () => OpenLink(YoutubeLinkKey));
        this.ListenToClick(webButton, () => OpenLink(WebLinkKey));
    }

    /// <summary>
    /// Just the sign is kept: pulling a trigger further does not scroll faster.
    /// </summary>
    private void StartFastScroll(float value) => _fastScrollDirection = Scalar.Sign(value);

    private IEnumerator<Wait> Scroll()
    {
        while (true)
        {
            // With the default values the roll takes 20 seconds for the whole way, and a trigger,
            // at 0.05 × 8 = 0.4 a second, takes 2.5. The roll stops at 0, but a trigger may go on
            // to the overflow limit.
            if (_fastScrollDirection != 0)
                UpdateScrollRectPos(scrollSpeed * Time.Delta * _fastScrollDirection * fastScrollMultiplier);
            else if (!isDragging && scrollRect.NormalizedPosition > 0f)
                UpdateScrollRectPos(-scrollSpeed * Time.Delta);
            yield return Wait.NextFrame;
        }
    }

    private void UpdateScrollRectPos(float delta) =>
        scrollRect.NormalizedPosition = Scalar.Clamp(
            scrollRect.NormalizedPosition + delta,
            -scrollOverflowThresholdNormalized,
            1f + scrollOverflowThresholdNormalized);

    private void OpenLink(string key)
    {
        // The system would as readily run a file or another program's address as show a web page.
        if (!IsSafeToProcessInputs() || !Uri.TryCreate(linkData?.GetValue(key), UriKind.Absolute, out var address)
            || (address.Scheme != Uri.UriSchemeHttps && address.Scheme != Uri.UriSchemeHttp))
            return;

        // Raised only once the address has passed the checks, so refused or missing links are not
        // reported.
        EventMessenger.Instance.Raise(new MenuLinkClickedEvent(key));
        Application.OpenLink(address);
    }
}
