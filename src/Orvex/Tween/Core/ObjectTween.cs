namespace Orvex.Tween.Core;

/// <summary>A tween of an engine object, which ends when that object is destroyed.</summary>
public abstract class ObjectTween<TTarget, T> : Tween<T>
    where TTarget : EngineObject
    where T : struct
{
    public override int TargetObjectID => Target.Exists() ? Target.InstanceId : DefaultObjectId;

    protected TTarget Target { get; private set; } = null!;

    public override bool IsTargetValid() => Target.Exists();

    public Tween<T> Init(TTarget target, T from, T to, float duration)
    {
        Target = target;
        Init(from, to, duration);
        return this;
    }

    protected override void Forget() => Target = null!;
}

/// <summary>A tween of an engine object that has several properties to choose from.</summary>
/// <typeparam name="TProperty">What picks the property: an enumeration, or a name.</typeparam>
public abstract class ObjectTween<TTarget, TProperty, T> : ObjectTween<TTarget, T>
    where TTarget : EngineObject
    where T : struct
{
    protected TProperty Property { get; private set; } = default!;

    public Tween<T> Init(TTarget target, TProperty property, T from, T to, float duration)
    {
        Property = property;
        return Init(target, from, to, duration);
    }
}
