/*
 * Turns content into Callback objects whose Calls list holds bound AuthoredCall entries.
 * LibraryBinder asks Reads about a type and hands the node to Read, which makes the callback by
 * reflection and passes each written call to ReadCall. That splits the text into a path and a
 * member name, has the binder follow the path, and picks a public instance method from the object
 * found. A written argument goes back through the binder, so it takes whatever form the
 * parameter's type has.
 */
using System.Reflection;

namespace Engine.Assets;

/// <summary>Reads authored calls: <c>$door.Open</c>, or <c>$lamp.SetActive: true</c> with an argument.</summary>
internal static class CallbackForm
{
    public static bool Reads(Type type) => type == typeof(Callback) || ValueCallback(type) is not null;

    public static object Read(Type type, ContentNode node, LibraryBinder binder)
    {
        var callback = Activator.CreateInstance(type)!;
        // The list is filled in place and not assigned, so the callback's constructor has to leave
        // one in Calls.
        var calls = (List<AuthoredCall>)type.GetProperty(nameof(Callback.Calls))!.GetValue(callback)!;
        // Null for a plain Callback. For a Callback<float> it is float, which lets a call without
        // a written argument choose a method that takes a float.
        var passedType = ValueCallback(type)?.GenericTypeArguments[0];
        foreach (var item in node.AsList())
        {
            if (item is MapNode withArguments)
                calls.AddRange(withArguments.TopLayer.Select(call => ReadCall(call.Key, call.Value, null, binder)));
            else
                calls.Add(ReadCall(item.AsScalar(), null, passedType, binder));
        }

        return callback;
    }

    private static AuthoredCall ReadCall(ScalarNode call, ContentNode? argument, Type? passedType, LibraryBinder binder)
    {
        // The last dot counts, so $door.panel.Open follows door.panel and calls Open.
        var dot = call.Text.LastIndexOf('.');
        if (!call.Text.StartsWith('$') || dot < 0)
            throw call.Expected("a call such as $door.Open");

        var name = call.Text[(dot + 1)..];
        var members = Receivers(binder.Follow(call, call.Text[1..dot]))
            .SelectMany(target => target.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public)
                .Where(method => !method.IsGenericMethod)
                .Select(method => (Target: target, Method: method)))
            .ToList();
        // Setters are matched without their set_ prefix, so a property is set by its plain name.
        var named = members.FindAll(member => NameOf(member.Method) == name);
        if (named.Count == 0)
            throw call.Line.Unknown("public method or property", name, members.Select(m => NameOf(m.Method)));

        // A method that takes the callback's value is preferred to an overload that takes nothing.
        var fitting = named.Where(member => Accepts(member.Method, argument != null, passedType))
            .OrderByDescending(member => member.Method.GetParameters().Length)
            .ToList();
        if (fitting.Count == 0)
        {
            throw call.Error(argument == null
                ? $"'{name}' needs a value: write '{call}: value'"
                : $"'{name}' does not take one value");
        }

        // The sort is stable and Receivers puts the object before its components, so between equal
        // parameter counts the object's own method wins. Only when a component comes first can a
        // second target make the call ambiguous.
        if (fitting[0].Target is Component && fitting.Exists(member => member.Target != fitting[0].Target))
            throw call.Error($"more than one component has '{name}'; put its type or id before the method");

        var (receiver, chosen) = fitting[0];
        var value = argument == null ? null : binder.Bind(chosen.GetParameters()[0].ParameterType, argument);
        return new AuthoredCall { Target = receiver, Method = chosen, Argument = value };
    }

    /// <summary>The value-passing callback that the type is, or derives from.</summary>
    private static Type? ValueCallback(Type? type)
    {
        for (; type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Callback<>))
                return type;
        }

        return null;
    }

    /// <summary>A call on an object reaches its components too.</summary>
    private static EngineObject[] Receivers(EngineObject target) =>
        target is SceneObject owner ? [owner, .. owner.Components] : [target];

    private static string NameOf(MethodInfo method) =>
        method.Name.StartsWith("set_", StringComparison.Ordinal) ? method.Name[4..] : method.Name;

    /// <summary>
    /// With a written argument the one parameter may be of any type, as binding checks the value
    /// later. Without one, a null passedType fits no parameter, which leaves only methods that take
    /// nothing.
    /// </summary>
    private static bool Accepts(MethodInfo method, bool hasArgument, Type? passedType) => method.GetParameters() switch
    {
        [] => !hasArgument,
        [var only] => hasArgument || only.ParameterType.IsAssignableFrom(passedType),
        _ => false,
    };
}
