using Engine.Physics;
using Engine.Text;
using Orvex.Tween;

/// <summary>Hands a block to the player who stands by it, and shows how to move it until they do.</summary>
public sealed class MovableObjectTrigger : Behaviour
{
    private const float fadeInDuration = 0.1f;
    private const float fadeOutDuration = 0.2f;

    [Authored] private MovableObject? movableObject;
    [Authored] private WorldText? infoText;

    private bool isObjectMoving;

    /// <summary>True when the player enters the zone, false when they leave.</summary>
    public event Action<bool>? PlayerInteracted;

    protected override void OnCreate() => infoText?.Alpha = 0f;

    protected override void OnTriggerEnter(Collider other) => Offer(other, true);

    protected override void OnTriggerExit(Collider other) => Offer(other, false);

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.HasTag(Tags.PlayerTrigger) || !movableObject.Exists()
            || isObjectMoving == movableObject.IsMovingByPlayer)
            return;

        isObjectMoving = !isObjectMoving;
        ShowHint(!isObjectMoving);
    }

    private void Offer(Collider other, bool isInside)
    {
        if (!other.HasTag(Tags.PlayerTrigger))
            return;

        other.AsPlayer()?.SetMovableObjectData(isInside ? movableObject : null);
        isObjectMoving = false;
        ShowHint(isInside);
        PlayerInteracted?.Invoke(isInside);
    }

    private void ShowHint(bool isShown) =>
        infoText.OrNull()?.LTAlphaTo(isShown ? 1f : 0f, isShown ? fadeInDuration : fadeOutDuration);
}
