/*
 * Extends plain binding with the types that need a content library or a tree of objects.
 * ContentBinder.Bind calls TryBindEngineType before it tries colours, collections and records, and
 * goes on by itself only when that gives false. Text that begins with $ goes through Follow, and
 * Narrow then fits the object found to the declared type. Other names are loaded from the library,
 * and fields written in place can become a data asset. CallbackForm uses Follow as well, to find
 * the receivers of its calls.
 */
namespace Engine.Assets;

/// <summary>Adds what only a game has: assets, layers, callbacks and references between objects.</summary>
/// <param name="self">The object whose components are being filled, if any.</param>
internal sealed class LibraryBinder(ContentLibrary library, ObjectPlan? self = null) : ContentBinder(library.Palette)
{
    /// <summary>What a <c>$path</c> leads to.</summary>
    public EngineObject Follow(ScalarNode reference, string path)
    {
        // The path is resolved by the node's scope on behalf of self, so a reference needs both.
        if (self == null || reference.Scope == null)
            throw reference.Error($"'{reference}' refers to an object, which only a scene or a template can do");

        return reference.Scope.Resolve(path, reference.Line, self).Built
            ?? throw reference.Error($"'{reference}' refers to something that is removed from this variant");
    }

    private protected override TypeIndex TypesFor(Type baseType) => library.Types;

    private protected override bool TryBindEngineType(Type type, ContentNode node, out object? value)
    {
        value = null;
        if (type == typeof(Layer))
            value = library.Settings.ReadLayer(node);
        else if (type == typeof(LayerMask))
            value = library.Settings.ReadMask(node);
        else if (CallbackForm.Reads(type))
            value = CallbackForm.Read(type, node, this);
        else if (type.IsAssignableTo(typeof(EngineObject)) || (type.IsInterface && NamesAnObject(type, node)))
            value = node.IsNull ? null : BindObject(type, node);
        else
            return false;
        // True with a null value is an answer too: an empty node leaves an object reference null,
        // and is not tried as a record.
        return true;
    }

    /// <summary>Tells a reference from what else an interface can hold: a record, named by its kind.</summary>
    private bool NamesAnObject(Type contract, ContentNode node)
    {
        // IReadOnlyList<> and IReadOnlyDictionary<,> are interfaces as well, and without this test
        // a lone scalar would be taken for an object's name.
        if (CollectionShape.Of(contract) != null)
            return false;

        var name = node is MapNode { TopLayer: [var only] } ? only.Key : node as ScalarNode;
        var kind = name == null ? null : library.Types.Find(name, contract);
        // When no kind matches, a scalar is taken for an object's name, while a map or list is
        // left to be read as a record.
        return kind == null ? node is ScalarNode : kind.IsAssignableTo(typeof(EngineObject));
    }

    private EngineObject BindObject(Type type, ContentNode node)
    {
        if (node is ScalarNode { Text: ['$', .. var path] } reference)
            return Narrow(Follow(reference, path), type, reference);

        var isInTemplate = type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component));
        if (node is not ScalarNode name)
            return isInTemplate ? throw node.Expected("a $reference or a template's name") : BindInline(type, node);
        // For an interface, a template of that name goes before an asset, and Narrow looks for the
        // component on its root that implements the interface.
        if (isInTemplate || (type.IsInterface && library.Find(typeof(Template), name.Text) != null))
            return Narrow(((Template)library.Load(typeof(Template), name)).Root, type, name);
        return library.Load(type, name);
    }

    private Asset BindInline(Type declared, ContentNode node)
    {
        var (type, fields) = ChooseKind(declared, node);
        if (HasOwnForm(type))
            return (Asset)ReadOwnForm(type, fields);
        if (!type.IsAssignableTo(typeof(DataAsset)))
            throw node.Expected($"the name of a {type.Name}");

        var asset = (DataAsset)Activator.CreateInstance(type, nonPublic: true)!;
        asset.FullName = type.Name;
        // Passing this binder on keeps self, so $references among the fields resolve for the same
        // object.
        library.Fill(asset, fields.AsMap(), this);
        return asset;
    }

    /// <summary>An object stands for any of its components, and a component for its object and its siblings.</summary>
    private static EngineObject Narrow(EngineObject found, Type type, ScalarNode reference)
    {
        if (type.IsInstanceOfType(found))
            return found;

        var owner = (found as Component)?.SceneObject ?? (SceneObject)found;
        if (type == typeof(SceneObject))
            return owner;
        if (type == typeof(Transform))
            return owner.Transform;

        Component? only = null;
        foreach (var component in owner.Components)
        {
            if (!type.IsInstanceOfType(component))
                continue;
            // A reference straight to a fitting component has returned already. What gets here is
            // an object or a sibling, from which two matches cannot be told apart.
            if (only != null)
                throw reference.Error($"'{reference}' has more than one {type.Name}; give the one you mean an id");
            only = component;
        }

        return only ?? throw reference.Error($"'{reference}' has no {type.Name}");
    }
}
