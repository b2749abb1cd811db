namespace Orvex;

/// <summary>A reference to a value that lives elsewhere.</summary>
public sealed class Ref<T>(Func<T> getter, Action<T> setter)
    where T : struct
{
    public T Value
    {
        get => getter();
        set => setter(value);
    }
}
