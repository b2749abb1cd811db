namespace Orvex.Tween.Core;

/// <summary>
/// A tween that hands its values to a callback, which is also its identity. It ends with the callback's owner.
/// </summary>
public abstract class CallbackTween<T> : Tween<T>
    where T : struct
{
    private Action<T>? callbackValue;
    private int callbackId = DefaultObjectId;

    public override int TargetObjectID => callbackId;

    public override bool IsTargetValid() => HasLivingOwner(callbackValue);

    public Tween<T> Init(T from, T to, Action<T>? callback, float duration)
    {
        callbackValue = callback;
        callbackId = callback is null ? DefaultObjectId : TweenTargetIds.Of(callback);
        Init(from, to, duration);
        return this;
    }

    protected void Report(T value) => callbackValue?.Invoke(value);

    protected override void Forget() => (callbackValue, callbackId) = (null, DefaultObjectId);
}
