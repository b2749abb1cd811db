/*
 * Looks members up on the target's runtime type, then reads, writes or calls them through the info
 * found. Nothing is cached, so each call repeats the look-up.
 */
using System.Reflection;

namespace Orvex;

/// <summary>
/// Reaches an object's members by name. A missing member reads as empty and takes no writes or calls.
/// </summary>
public static class ReflectionUtilities
{
    /// <summary>
    /// Without Instance or Static a look-up finds nothing. Private members declared on a base class
    /// are still not found through the derived type.
    /// </summary>
    private const BindingFlags AnyMember =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static FieldInfo? GetFieldInfo(object target, string name) => target.GetType().GetField(name, AnyMember);

    public static PropertyInfo? GetPropertyInfo(object target, string name) =>
        target.GetType().GetProperty(name, AnyMember);

    public static MethodInfo? GetMethodInfo(object target, string name) => target.GetType().GetMethod(name, AnyMember);

    /// <summary>
    /// A null value or one of another type also ends as default, so a default result does not prove
    /// that the field is missing.
    /// </summary>
    public static T? GetField<T>(object target, string name) =>
        GetFieldInfo(target, name)?.GetValue(target) is T value ? value : default;

    public static T? GetProperty<T>(object target, string name) =>
        GetPropertyInfo(target, name)?.GetValue(target) is T value ? value : default;

    public static void SetField(object target, string name, object? value) =>
        GetFieldInfo(target, name)?.SetValue(target, value);

    public static void SetProperty(object target, string name, object? value) =>
        GetPropertyInfo(target, name)?.SetValue(target, value);

    /// <summary>
    /// Null comes back for a missing method and for a void one alike. An overloaded name can throw
    /// as ambiguous, since only the name is matched.
    /// </summary>
    public static object? InvokeMethod(object target, string name, params object?[] arguments) =>
        GetMethodInfo(target, name)?.Invoke(target, arguments);
}
