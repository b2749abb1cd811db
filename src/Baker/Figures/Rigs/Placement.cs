/*
 * Turns a pose into one matrix per piece, worked out when first asked for and kept by the piece's
 * index, so the pose must not change after that. An ordinary piece adds its channels to its
 * parent's matrix. A limb and its first child are solved together as two bones ending on another
 * piece's pivot, which is placed first through the same indexer.
 */
using SkiaSharp;

namespace Baker.Figures;

/// <summary>Where a pose puts each piece, as a matrix from the drawing at rest to the posed figure.</summary>
public sealed class Placement(Rig rig, Pose pose)
{
    private const float Tiny = 1e-3f;

    private readonly SKMatrix?[] _matrices = new SKMatrix?[rig.Pieces.Count];

    public SKMatrix this[Piece? piece] =>
        piece is null ? SKMatrix.Identity : _matrices[piece.Index] ??= Place(piece);

    public SKPoint PivotOf(Piece piece) => this[piece].MapPoint(piece.Pivot);

    private SKMatrix Place(Piece piece)
    {
        if (piece.Reaches is not null)
            return PlaceLimb(piece).Upper;

        // The first child is the limb's lower bone, so its own channels go unread here; later
        // children follow the upper bone by the ordinary path.
        if (piece.Parent is { Reaches: not null } limb && limb.Children[0] == piece)
            return PlaceLimb(limb).Lower;

        var pivot = MovedPivot(piece);
        // Points pass through these from the last up: pivot to origin, scale, skew, turn, moved
        // pivot, parent.
        return this[piece.Parent]
            .PreConcat(SKMatrix.CreateTranslation(pivot.X, pivot.Y))
            .PreConcat(SKMatrix.CreateRotationDegrees(pose[piece, Channel.Turn]))
            .PreConcat(SKMatrix.CreateSkew(-MathF.Tan(float.DegreesToRadians(pose[piece, Channel.Skew])), 0f))
            .PreConcat(SKMatrix.CreateScale(pose[piece, Channel.ScaleX], pose[piece, Channel.ScaleY]))
            .PreConcat(SKMatrix.CreateTranslation(-piece.Pivot.X, -piece.Pivot.Y));
    }

    /// <summary>Bends a limb at its first child so that it ends on its goal, stretching when that is too far.</summary>
    private (SKMatrix Upper, SKMatrix Lower) PlaceLimb(Piece limb)
    {
        var parent = this[limb.Parent];
        var restEnd = limb.Reaches!.Pivot;
        // Both bones go under the parent's matrix afterwards, so the goal is first brought into
        // the parent's space.
        var end = parent.TryInvert(out var toParent) ? toParent.MapPoint(PivotOf(limb.Reaches)) : restEnd;
        var start = MovedPivot(limb);
        if (limb.Children is not [{ Pivot: var restJoint }, ..])
            return (parent.PreConcat(Bone(limb.Pivot, restEnd, start, end)), parent);

        var (restUpper, restLower) = (restJoint - limb.Pivot, restEnd - restJoint);
        // The cross product tells on which side the joint is drawn, so that a bend of 1 keeps it
        // there. Upper (3, 4) and lower (-3, 4) give 24, hence side 1.
        var side = restUpper.X * restLower.Y - restUpper.Y * restLower.X < 0f ? -1f : 1f;
        var joint = Joint(start, end, restUpper.Length, restLower.Length, side * pose[limb, Channel.Bend]);
        return (
            parent.PreConcat(Bone(limb.Pivot, restJoint, start, joint)),
            parent.PreConcat(Bone(restJoint, restEnd, joint, end)));
    }

    private static SKPoint Joint(SKPoint start, SKPoint end, float upper, float lower, float bend)
    {
        var way = end - start;
        var distance = MathF.Max(way.Length, Tiny);
        // Out of reach, both bones stretch alike: lengths 6 and 4 over a distance of 20 put the
        // joint at 12. Otherwise the law of cosines places it, clamped for an end too near to
        // close the triangle.
        var along = distance >= upper + lower
            ? distance * upper / (upper + lower)
            : Math.Clamp((upper * upper - lower * lower + distance * distance) / (2f * distance), -upper, upper);
        var across = MathF.Sqrt(MathF.Max(upper * upper - along * along, 0f)) * bend;
        return start + new SKPoint(
            (way.X * along + way.Y * across) / distance,
            (way.Y * along - way.X * across) / distance);
    }

    /// <summary>Lays one segment onto another, keeping the thickness of what is drawn around it.</summary>
    private static SKMatrix Bone(SKPoint restStart, SKPoint restEnd, SKPoint start, SKPoint end)
    {
        var (rest, posed) = (restEnd - restStart, end - start);
        return SKMatrix.CreateTranslation(start.X, start.Y)
            .PreConcat(SKMatrix.CreateRotation(MathF.Atan2(posed.Y, posed.X)))
            .PreConcat(SKMatrix.CreateScale(posed.Length / MathF.Max(rest.Length, Tiny), 1f))
            .PreConcat(SKMatrix.CreateRotation(-MathF.Atan2(rest.Y, rest.X)))
            .PreConcat(SKMatrix.CreateTranslation(-restStart.X, -restStart.Y));
    }

    private SKPoint MovedPivot(Piece piece) =>
        piece.Pivot + new SKPoint(pose[piece, Channel.X], pose[piece, Channel.Y]);
}
