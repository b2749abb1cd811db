/*
 * Reads a drawing into a flat list of pieces, then ties each limb to the piece it reaches for.
 * Each piece's index is its place in that list, which poses and placements use to address their
 * arrays. Linking waits for the whole list, so a limb may name a piece drawn after it.
 */
using System.Xml.Linq;
using Baker.Art.Markup;

namespace Baker.Figures;

/// <summary>The pieces of a figure's drawing, parents before their children.</summary>
public sealed class Rig
{
    private readonly List<Piece> _pieces = [];

    public Rig(XElement drawing)
    {
        if (drawing.Elements().FirstOrDefault(element => !Piece.IsPiece(element)) is { } loose)
            throw loose.Fault("every shape of a figure belongs to a piece, a <g> with an id");

        AddPieces(drawing, null);
        foreach (var piece in _pieces)
            LinkLimb(piece);
    }

    public IReadOnlyList<Piece> Pieces => _pieces;

    public IEnumerable<string> Names => _pieces.Select(piece => piece.Name);

    public Piece? Find(string name) => _pieces.Find(piece => piece.Name == name);

    private void AddPieces(XElement group, Piece? parent)
    {
        // Looks at direct children only, so a group with an id inside a plain group does not
        // become a piece.
        foreach (var element in group.Elements().Where(Piece.IsPiece))
        {
            var piece = new Piece(element, parent, _pieces.Count);
            if (Find(piece.Name) is not null)
                throw element.Fault($"there is already a piece called '{piece.Name}'");

            _pieces.Add(piece);
            AddPieces(element, piece);
        }
    }

    private void LinkLimb(Piece limb)
    {
        if (limb.Element.Text("data-reach") is not { } name)
            return;

        limb.Reaches = Find(name) ?? throw limb.Element.Fault(Spelling.DescribeUnknown("piece", name, Names));
        // Placing a limb needs its goal placed first, so a goal on or under a limb could recurse
        // without end. The attribute is tested because later limbs have no Reaches yet.
        for (var holder = limb.Reaches; holder is not null; holder = holder.Parent)
        {
            if (holder.Element.Text("data-reach") is not null)
                throw limb.Element.Fault($"'{name}' leads this limb, so it cannot be part of a limb itself");
        }
    }
}
