namespace Engine.Hosting;

/// <summary>
/// What came of asking for a copy in the cloud. "There is none" and "we could not tell" must stay apart: only the
/// first allows writing one. The default value is a failure.
/// </summary>
public readonly record struct CloudRead<T>(bool Succeeded, T? Value)
    where T : class
{
    public static CloudRead<T> Failed => default;

    public static CloudRead<T> Absent => new(true, null);

    public static CloudRead<T> Found(T value) => new(true, value);
}
