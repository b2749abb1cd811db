using Engine.Animation;

/// <summary>Lets a slime that is killed while it stands tall collapse from that height.</summary>
public sealed class ShapeShifterSlimeAnimationResolver : DieAnimationResolver
{
    private const string _animShort = "die";
    private const string _animTall = "dieTall";
    private const float RisenFrom = 0.65f;
    private const float SinksFrom = 0.1f;

    public static bool WillPlayingTheTallAnimation(Animator animator) =>
        animator.GetState() is ("attackLoop", _) or ("attack", >= RisenFrom) or ("attackEnd", <= SinksFrom);

    public override string ResolveAnimationName(Animator animator) =>
        WillPlayingTheTallAnimation(animator) ? _animTall : _animShort;
}
