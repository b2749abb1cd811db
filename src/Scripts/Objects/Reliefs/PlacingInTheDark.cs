/// <summary>
/// How found pieces go into a picture on the wall: the screen fades to black, they are set, and it fades back while
/// the player is let go.
/// </summary>
public static class PlacingInTheDark
{
    public sealed record Timing(float FadeIn, float Black, float FadeOut);

    /// <param name="place">Sets the pieces, in the black.</param>
    public static IEnumerator<Wait> Run(
        InteractionArea area, Timing timing, GameEvent fading, Action place, GameEvent placed, Player? player)
    {
        EventMessenger.Instance.Raise(fading);
        yield return Wait.Seconds(timing.FadeIn);

        // The fader has drawn its last black frame before anything changes under it.
        yield return Wait.NextFrame;
        place();
        area.InteractionCollider.Enabled = false;
        yield return Wait.Seconds(timing.Black);

        EventMessenger.Instance.Raise(placed);
        yield return Wait.Seconds(timing.FadeOut / 2f);
        player.OrNull()?.FinishInteractionState(null);
        area.InteractionCollider.Enabled = true;
    }
}
