using Engine.Rendering;

/// <summary>Hurts, and shows that it does, only between two events of its motion.</summary>
public sealed class BFMotionRelatedDamageDealer : BFMotionListener<BackAndForthBase>
{
    [Authored] private SpriteRenderer? damageSprite;
    [Authored] private string activationEvent = "";
    [Authored] private string deactivationEvent = "";

    protected override void OnMotionEvent(string name)
    {
        if (AnimEventState.GetState(name, activationEvent, deactivationEvent) is not { } hurts)
            return;

        GetComponent<DamageDealingTrigger>()?.IsEnabled = hurts;
        damageSprite?.Enabled = hurts;
    }
}
