namespace Engine.Assets;

/// <summary>An object or component as content describes it, once its bases and overrides are merged.</summary>
internal abstract class Plan(SourceLine line)
{
    /// <summary>Where it was last described.</summary>
    public SourceLine Line { get; private set; } = line;

    public MapNode Fields { get; private set; } = new(line, []);

    /// <summary>The object that it is a child or a component of; null for a root, and once it is removed.</summary>
    public ObjectPlan? Owner { get; set; }

    /// <summary>What was made from it. A removed plan is never built.</summary>
    public EngineObject? Built { get; set; }

    public void Override(MapNode fields)
    {
        Fields = fields.Over(Fields);
        Line = fields.Line;
    }
}
