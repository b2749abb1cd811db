namespace Support;

/// <summary>Sets authored values from a test, private ones included.</summary>
public static class Authoring
{
    public static T With<T>(this T owner, string member, object? value)
        where T : class
    {
        AuthoredMember.Of(owner.GetType()).Single(candidate => candidate.Name == member).SetValue(owner, value);
        return owner;
    }
}
