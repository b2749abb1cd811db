namespace Baker.Figures;

/// <summary>Steps each foot once a clip, in turn, drawing it back exactly as fast as the ground passes.</summary>
public sealed class Gait
{
    private const float UsualContact = 0.5f;
    private const float UsualLift = 10f;

    /// <summary>
    /// A lifted foot keeps some of the ground's speed, so it kicks back and reaches ahead of its mark.
    /// </summary>
    private const float FollowThrough = 0.45f;

    private readonly Piece?[] _feet;
    private readonly float _contact;
    private readonly float _stride;
    private readonly float _lift;
    private readonly float _roll;

    /// <param name="length">The clip's seconds.</param>
    /// <param name="unit">Drawing units in a world unit.</param>
    public Gait(MapNode map, PoseBook book, float length, float unit)
    {
        map.Allow("feet", "speed", "contact", "lift", "roll");
        _feet = [.. map["feet"].AsList().Select(foot => book.FindPiece(foot.AsScalar()))];
        _contact = map.Find("contact")?.AsFloat() ?? UsualContact;
        if (_contact is <= 0f or >= 1f)
            throw map["contact"].Expected("a share of the clip, between 0 and 1");

        _stride = map["speed"].AsFloat() * unit * length * _contact;
        _lift = map.Find("lift")?.AsFloat() ?? UsualLift;
        _roll = map.Find("roll")?.AsFloat() ?? 0f;
    }

    /// <param name="progress">The share of the clip that has passed; at 0 the first foot touches down.</param>
    public void AddTo(Pose pose, float progress)
    {
        foreach (var (index, foot) in _feet.Index())
        {
            if (foot is not null)
                Step(pose, foot, (progress + 1f - (float)index / _feet.Length) % 1f);
        }
    }

    private void Step(Pose pose, Piece foot, float phase)
    {
        if (phase < _contact)
        {
            pose[foot, Channel.X] += _stride * (0.5f - phase / _contact);
            return;
        }

        var swing = (phase - _contact) / (1f - _contact);
        var carried = FollowThrough * (1f - _contact) / _contact * swing * (1f - swing) * (1f - 2f * swing);
        var height = MathF.Sin(MathF.PI * swing);
        pose[foot, Channel.X] += _stride * (swing * swing * (3f - 2f * swing) - 0.5f - carried);

        // The heel comes up early and points the toe down; the toe is raised again before it lands.
        pose[foot, Channel.Y] -= _lift * MathF.Sin(MathF.PI * MathF.Pow(swing, 0.7f));
        pose[foot, Channel.Turn] += _roll * MathF.Sqrt(MathF.Max(height, 0f)) * (1.3f - 2f * swing);
    }
}
