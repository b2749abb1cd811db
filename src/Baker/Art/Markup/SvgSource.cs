/*
 * Loads a drawing and finds the definitions that its pieces need. Load parses the file, gathers
 * its includes recursively, collects their shapes by id, and only then expands, since any file may
 * use a shape from another. The constructor indexes the expanded result by id, and DefinitionsFor
 * walks that index for whichever piece is about to be drawn. Parse stamps each element with its
 * path and line, which later faults rely on.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Baker.Pipeline;

namespace Baker.Art.Markup;

/// <summary>An SVG file with its includes read and its shorthand expanded.</summary>
public sealed partial class SvgSource
{
    private readonly Dictionary<string, XElement> _definitions = [];

    private SvgSource(XElement root, XElement definitions, ColourNames colours)
    {
        Root = root;
        Colours = colours;
        // The first element to claim an id keeps it, and the definitions are listed before the
        // drawing, so they win over an element of the drawing with the same id.
        foreach (var element in definitions.Descendants().Concat(root.Descendants()))
        {
            if (element.Text("id") is { } id)
                _definitions.TryAdd(id, element);
        }
    }

    /// <summary>The drawing. Its definitions are held apart, so any piece of it can be drawn alone.</summary>
    public XElement Root { get; }

    public ColourNames Colours { get; }

    /// <param name="palette">Used in place of the palette that the file names.</param>
    public static SvgSource Load(BakeJob job, string path, string? palette = null)
    {
        var source = Parse(job, path);
        var files = new Dictionary<string, XElement>();
        Include(job, source, files);

        // Later files win, so a drawing can replace a shape that it includes.
        var shapes = new Dictionary<string, XElement>();
        foreach (var shape in files.Values.Append(source).SelectMany(file => Children(file, "shape")))
            shapes[shape.RequiredText("id")] = shape;

        var colours = new ColourNames(job, palette ?? source.Text("palette"));
        var definitions = source.Derive("defs");
        var expander = new Expander(shapes, colours, definitions);
        var scope = new Scope(Scope.DiceFor(""));
        var shared = source.Derive("g");
        // Included files are expanded before the drawing, with the same expander and scope. What
        // they put in the shared group is not part of the returned root.
        foreach (var file in files.Values)
            expander.ExpandChildren(file, shared, scope);

        var root = expander.Fill(source, scope);
        expander.ExpandChildren(source, root, scope);
        return new SvgSource(root, definitions, colours);
    }

    /// <summary>The definitions that <paramref name="content"/> refers to, directly or through one another.</summary>
    internal IEnumerable<XElement> DefinitionsFor(XElement content)
    {
        // Doubles as the result and the guard against loops: if a refers to b and b to a, each is
        // queued once and the walk ends.
        var found = new HashSet<XElement>();
        var open = new Queue<XElement>([content]);
        while (open.TryDequeue(out var next))
        {
            foreach (var attribute in next.DescendantsAndSelf().Attributes())
            {
                if (ReferenceIn(attribute) is not { } id)
                    continue;

                if (!_definitions.TryGetValue(id, out var definition))
                    throw attribute.Parent!.Fault($"nothing has the id '{id}'");

                if (found.Add(definition))
                    open.Enqueue(definition);
            }
        }

        return found;
    }

    private static string? ReferenceIn(XAttribute attribute)
    {
        // "#leaf" in an href gives "leaf", and "url(#glow)" in any other attribute gives "glow".
        // Other values are no reference.
        if (attribute.Name.LocalName == "href")
            return attribute.Value.TrimStart('#');

        return Reference().Match(attribute.Value) is { Success: true } match ? match.Groups[1].Value : null;
    }

    [GeneratedRegex(@"^url\(#(.*)\)")]
    private static partial Regex Reference();

    private static IEnumerable<XElement> Children(XElement file, string name) =>
        file.Elements().Where(element => element.Is(name));

    private static void Include(BakeJob job, XElement file, Dictionary<string, XElement> files)
    {
        foreach (var include in Children(file, "include"))
        {
            var path = include.RequiredText("href");
            if (!job.Exists(path))
                throw include.Fault($"there is no '{path}'; paths start inside the content folder");

            // The file is entered in the dictionary before its own includes are followed, so two
            // files that include each other do not recurse forever.
            if (!files.ContainsKey(path))
                Include(job, files[path] = Parse(job, path), files);
        }
    }

    private static XElement Parse(BakeJob job, string path)
    {
        try
        {
            // Without SetLineInfo the elements carry no line numbers, and the origins stamped
            // below could not point anywhere.
            var root = XElement.Parse(job.ReadText(path), LoadOptions.SetLineInfo);
            foreach (var element in root.DescendantsAndSelf())
                element.AddAnnotation(new SvgElements.Origin(new(path, ((IXmlLineInfo)element).LineNumber)));

            return root;
        }
        catch (XmlException error)
        {
            // The exception reports line zero when it knows no position, so the number is raised
            // to the first line.
            throw new SourceLine(path, Math.Max(error.LineNumber, 1)).Error(error.Message);
        }
    }
}
