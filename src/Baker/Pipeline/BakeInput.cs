namespace Baker.Pipeline;

internal enum BakeInputKind
{
    File,
    Listing,

    /// <summary>One colour of the palette, so that adding another does not bake all the art again.</summary>
    Colour,
}

/// <summary>Something that a job looked at.</summary>
internal readonly record struct BakeInput(BakeInputKind Kind, string Name, string Ending = "")
{
    public string HashIn(ContentFolder content) => Kind switch
    {
        BakeInputKind.Listing => ContentHash.Of(content.List(Name, Ending)),
        BakeInputKind.Colour when Palette.Of(content).Find(Name) is { } colour =>
            $"{colour.R} {colour.G} {colour.B} {colour.A}",
        BakeInputKind.File when content.TextOf(Name) is { } text => ContentHash.Of([text]),
        _ => "missing",
    };
}
