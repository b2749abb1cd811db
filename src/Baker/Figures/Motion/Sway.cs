namespace Baker.Figures;

/// <summary>
/// A swing added to a piece throughout a clip. <c>y3 r2 *2 @0.25</c> swings twice a clip, and is at its full
/// extent a quarter of the way into each swing.
/// </summary>
public sealed record Sway(IReadOnlyList<Setting> Extents, float Count, float Peak)
{
    public static IEnumerable<Sway> ReadAll(ContentNode? node, PoseBook book)
    {
        foreach (var (name, sways) in node?.AsMap().AsEnumerable() ?? [])
        {
            if (book.FindPiece(name) is not { } piece)
                continue;

            foreach (var sway in sways.AsList())
                yield return Read(piece, sway, book);
        }
    }

    /// <param name="progress">The share of the clip that has passed.</param>
    public void AddTo(Pose pose, float progress)
    {
        var swing = MathF.Cos(MathF.Tau * (progress * Count - Peak));
        foreach (var (piece, channel, extent) in Extents)
            pose[piece, channel] += extent * swing;
    }

    private static Sway Read(Piece piece, ContentNode node, PoseBook book)
    {
        var words = PoseBook.Words(node);
        var extents = words.Where(word => word[0] is not ('*' or '@'))
            .SelectMany(word => book.ReadWord(piece, word, node));
        return new Sway([.. extents], NumberAfter('*') ?? 1f, NumberAfter('@') ?? 0f);

        float? NumberAfter(char mark) => Array.Find(words, word => word[0] == mark) is { } marked
            ? new ScalarNode(node.Line, marked[1..]).AsFloat()
            : null;
    }
}
