/*
 * Resolves an event's path from the sender, looks up a matching method on each component there by
 * reflection, and calls it. Lookups are cached for all animators, since the same events recur.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Animation;

/// <summary>Calls an event's method on every component of the receiving object that has it.</summary>
internal static class EventSender
{
    /// <summary>
    /// The argument's type is part of the key because it picks the overload. A null value records
    /// that a type has no such method, which saves searching again.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type Receiver, string Name, Type? Argument), MethodInvoker?> Methods =
        new();

    public static void Send(AnimationEvent call, Component sender)
    {
        using var receivers = ScratchList<Component>.Rent();
        sender.SceneObject.Follow(call.Path)?.GetComponents(receivers.Items);
        var wasHeard = false;
        foreach (var receiver in receivers.Items)
        {
            if (MethodOf(receiver, call) is not { } method)
                continue;

            // Set before the call, so a method that throws still counts as heard.
            wasHeard = true;
            try
            {
                // A null argument means a method without parameters, not one that is passed null.
                _ = call.Argument is null ? method.Invoke(receiver) : method.Invoke(receiver, call.Argument);
            }
            catch (Exception exception)
            {
                // Logging here lets the remaining receivers get the event after one fails.
                Log.Fault(exception, receiver);
            }
        }

        // An event with a signal may go unheard; any other is logged, also when its path leads
        // nowhere.
        if (!wasHeard && call.Signal is null)
            Log.Fault(
                new MissingMethodException($"Nothing at '{call.Path}' has {call.Method}({call.Argument})."), sender);
    }

    /// <summary>
    /// Uses the same lookup as sending but calls nothing.
    /// </summary>
    public static bool HasReceiver(AnimationEvent call, SceneObject animated) =>
        animated.Follow(call.Path)?.GetComponents<Component>().Any(other => MethodOf(other, call) != null) == true;

    private static MethodInvoker? MethodOf(Component receiver, AnimationEvent call) =>
        Methods.GetOrAdd((receiver.GetType(), call.Method, call.Argument?.GetType()), Find);

    private static MethodInvoker? Find((Type Receiver, string Name, Type? Argument) wanted)
    {
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Reflection leaves out a base class's private methods when asked on a derived type, so
        // each level is searched, the most derived first.
        for (var type = wanted.Receiver; type is not null; type = type.BaseType)
        {
            if (type.GetMethod(wanted.Name, Any, wanted.Argument is null ? [] : [wanted.Argument]) is { } method)
                return MethodInvoker.Create(method);
        }

        return null;
    }
}
