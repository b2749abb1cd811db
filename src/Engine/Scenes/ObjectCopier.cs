using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Scenes;

/// <summary>
/// Makes a dormant deep copy of an object tree, at once or a few objects at a time. Authored references to something
/// inside the tree lead into the copy; assets, objects outside the tree and values without authored members (texts,
/// curves) stay shared.
/// </summary>
internal sealed class ObjectCopier
{
    // A room's copy needs tables of thousands of entries, large enough to be collected only with the oldest objects:
    // each copy lends them to the next instead of leaving them behind.
    [ThreadStatic]
    private static Stack<Tables>? _spareTables;

    private readonly Stack<(SceneObject Original, Transform? Parent)> _toCopy = new();
    private Tables? _tables;
    private int _filled;
    private SceneObject? _copy;

    /// <summary>Nothing is copied until <see cref="Advance"/> is called.</summary>
    public ObjectCopier(SceneObject original)
    {
        _toCopy.Push((original, null));
        Steps = CountSteps(original);
        _tables = (_spareTables ??= new()).TryPop(out var spare) ? spare : new();

        // Sized at once, as a room's thousands of entries would otherwise be copied again at each doubling.
        _tables.Copies.EnsureCapacity(2 * Steps);
        _tables.ToFill.EnsureCapacity(Steps);
    }

    /// <summary>How many steps the whole copy takes: one for each object and each component to fill in.</summary>
    public int Steps { get; }

    public bool IsDone => _tables is null;

    /// <summary>The copy's root once <see cref="IsDone"/>.</summary>
    public SceneObject Result => IsDone ? _copy! : throw new InvalidOperationException("The copy is not finished.");

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new ObjectCopier(original);
        copier.Advance(int.MaxValue);
        return copier.Result;
    }

    /// <summary>
    /// Copies up to <paramref name="steps"/> more objects, or fills in that many components once every object of the
    /// tree has its copy; references can only be remapped then. Tells whether the copy is finished.
    /// </summary>
    public bool Advance(int steps)
    {
        if (IsDone)
            return true;

        for (; steps > 0 && _toCopy.Count > 0; steps--)
        {
            var (original, parent) = _toCopy.Pop();
            var copy = CopyObject(original);
            if (parent is null)
                _copy = copy;
            else
                copy.Transform.SetParent(parent, keepWorldPlacement: false);

            // Popped in order, so the copy's children keep the original's order.
            var children = original.Transform.Children;
            for (var i = children.Length - 1; i >= 0; i--)
                _toCopy.Push((children[i].SceneObject, copy.Transform));
        }

        for (; steps > 0 && _filled < ToFill.Count; steps--, _filled++)
            CopyMembers(ToFill[_filled].From, ToFill[_filled].To);

        if (_toCopy.Count == 0 && _filled == ToFill.Count)
            LendTables();
        return IsDone;
    }

    private Dictionary<EngineObject, EngineObject> Copies => _tables!.Copies;

    private List<(Component From, Component To)> ToFill => _tables!.ToFill;

    private static bool NeedsCopying(Type type) =>
        !type.IsValueType && type != typeof(string) || AuthoredMember.Of(type).Length > 0;

    private static int CountSteps(SceneObject original)
    {
        var steps = 1;
        foreach (var component in original.Components)
        {
            if (component is not Transform)
                steps++;
        }

        foreach (var child in original.Transform.Children)
            steps += CountSteps(child.SceneObject);
        return steps;
    }

    private SceneObject CopyObject(SceneObject original)
    {
        var copy = SceneObject.CreateDormant(original.Name);
        copy.ExpectComponents(original.Components.Length);
        copy.Transform.ExpectChildren(original.Transform.ChildCount);
        (copy.Tag, copy.Layer) = (original.Tag, original.Layer);
        copy.SetActive(original.IsActive);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        Copies[original] = copy;
        Copies[original.Transform] = copy.Transform;

        foreach (var component in original.Components)
        {
            var copied = copy.AddComponent(component.GetType(), withCompanions: false);
            Copies[component] = copied;
            if (component is not Transform)
                ToFill.Add((component, copied));
        }

        return copy;
    }

    private void CopyMembers(object from, object to)
    {
        var isInPlace = !from.GetType().IsValueType;
        foreach (var member in AuthoredMember.Of(from.GetType()))
        {
            if (isInPlace && member.IsPlainValue)
                member.CopyPlain(from, to);
            else
                member.SetValue(to, CopyValue(member.GetValue(from)));
        }
    }

    private object? CopyValue(object? value) => value switch
    {
        null or string => value,
        EngineObject reference => Copies.GetValueOrDefault(reference, reference),
        Array array => CopyItems((IList)array.Clone(), array.GetType().GetElementType()!),
        IList list =>
            CopyItems((IList)Activator.CreateInstance(list.GetType(), list)!, list.GetType().GenericTypeArguments[0]),
        IDictionary map => CopyMap(map),
        _ => CopyRecord(value),
    };

    private IList CopyItems(IList items, Type itemType)
    {
        if (!NeedsCopying(itemType))
            return items;

        for (var i = 0; i < items.Count; i++)
            items[i] = CopyValue(items[i]);
        return items;
    }

    private IDictionary CopyMap(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        foreach (DictionaryEntry entry in map)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    private object CopyRecord(object record)
    {
        var type = record.GetType();
        if (AuthoredMember.Of(type).Length == 0)
            return record;

        // A struct arrives freshly boxed, so it is its own copy already.
        var copy = type.IsValueType ? record : CreateBlank(type);
        CopyMembers(record, copy);
        return copy;
    }

    private void LendTables()
    {
        _tables!.Copies.Clear();
        _tables.ToFill.Clear();
        _spareTables!.Push(_tables);
        _tables = null;
    }

    /// <summary>A record that is only ever constructed from values gets nothing but its authored members.</summary>
    private static object CreateBlank(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [])?.Invoke(null)
        ?? RuntimeHelpers.GetUninitializedObject(type);

    private sealed class Tables
    {
        /// <summary>The copy of each object and component of the tree.</summary>
        public Dictionary<EngineObject, EngineObject> Copies { get; } = [];

        /// <summary>The components whose members are still to be copied, once every object has its copy.</summary>
        public List<(Component From, Component To)> ToFill { get; } = [];
    }
}
