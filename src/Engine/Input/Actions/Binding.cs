namespace Engine.Input;

/// <summary>
/// Ties controls to an action. A composite has no controls of its own: it combines the parts that follow it, named
/// up, down, left and right. A binding also serves as a mask, in which every field that is filled in must match.
/// </summary>
public sealed record Binding
{
    public string Name { get; init; } = "";

    public string Id { get; init; } = "";

    /// <summary>A <see cref="ControlPath"/>, or <c>2DVector</c> for a composite.</summary>
    public string Path { get; init; } = "";

    /// <summary>The binding group of the control scheme that it belongs to; empty when it is always active.</summary>
    public string Groups { get; init; } = "";

    public string Action { get; init; } = "";

    public bool IsComposite { get; init; }

    public bool IsPartOfComposite { get; init; }

    public bool Matches(Binding mask) =>
        Fits(Name, mask.Name) && Fits(Id, mask.Id) && Fits(Path, mask.Path) && Fits(Action, mask.Action)
        && Fits(Groups, mask.Groups);

    internal bool IsActiveUnder(Binding? mask) =>
        mask is null || Matches(Groups.Length == 0 ? mask with { Groups = "" } : mask);

    private static bool Fits(string value, string wanted) => wanted.Length == 0 || value == wanted;
}
