/*
 * Shows a running total of experience as text above a character and then hands it over to a
 * floating effect. Each positive XpCollectedEvent adds to tempXpCount and restarts the
 * ShowAndRelease routine, which fades the text in, waits, takes the effect from the pool and
 * clears the total.
 */
using System.Globalization;
using Engine.Text;
using Orvex.Controller2D;

/// <summary>Adds up, above the player's head, experience that is picked up in quick succession.</summary>
public sealed class XpInfoFx : Behaviour
{
    [Authored] private float fadeInDuration = 0.15f;
    [Authored] private float visibleDuration = 0.75f;
    [Authored] private Template? textFx;

    private int tempXpCount;
    private WorldText textMesh = null!;
    private Routine? fadeRoutine;
    private Controller2D? controller;

    public static string GetXpText(int count) => string.Create(CultureInfo.InvariantCulture, $"+{count} XP");

    protected override void OnCreate()
    {
        textMesh = RequireComponent<WorldText>();
        controller = GetComponentInParent<Controller2D>();
        ActivatePanel(false);
    }

    protected override void OnEnable() => this.Listen<XpCollectedEvent>(OnXpCollected);

    private void ActivatePanel(bool value)
    {
        textMesh.Enabled = value;
        if (!value)
            (textMesh.Alpha, tempXpCount) = (0f, 0);
    }

    private void OnXpCollected(XpCollectedEvent collected)
    {
        if (collected.Value <= 0)
            return;

        ActivatePanel(true);
        tempXpCount += collected.Value;
        textMesh.Text = GetXpText(tempXpCount);
        // Restarting the routine restarts the wait, so 5 and then 3 read as "+8 XP". Alpha is
        // kept, so a text at 1 skips the fade.
        StopRoutine(fadeRoutine);
        fadeRoutine = StartRoutine(ShowAndRelease());
    }

    private IEnumerator<Wait> ShowAndRelease()
    {
        while (textMesh.Alpha < 1f)
        {
            textMesh.Alpha = Scalar.MoveTowards(textMesh.Alpha, 1f, Time.Delta / fadeInDuration);
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(visibleDuration);
        // The division turns a movement per frame into a speed per second, and a frame of zero
        // length gives no speed.
        var velocity = controller is not null && Time.Delta > 0f ? controller.VelocityLast / Time.Delta : Vector3.Zero;
        Pools.Take(textFx, Transform.Position)?.GetComponent<TextFxBehaviour>()
            ?.SetupFx(tempXpCount.ToString(CultureInfo.InvariantCulture), velocity);
        // This zeroes tempXpCount, so it must follow SetupFx.
        ActivatePanel(false);
    }
}
