// Where the player stands, and which way they face, while interacting.
public sealed partial class InteractionArea
{
    [Authored] private LookAt lookAt;
    [Authored] private TargetingStyle targetingStyle = TargetingStyle.UseMinArea;
    [Authored] private float minRange = 1.5f;
    [Authored] private MinAreaUsage minAreaUsage;
    [Authored] private float targetOffset;

    public enum LookAt
    {
        AreaCenter,
        Left,
        Right,
        None,
    }

    public enum TargetingStyle
    {
        UseExactPoint,
        UseMinArea,
    }

    public enum MinAreaUsage
    {
        UseTwoSide,
        OnlyRight,
        OnlyLeft,
    }

    private float CentreX => Transform.Position.X;

    /// <summary>
    /// With an exact point the player must always move. Otherwise they may stay if they are on the
    /// permitted side and at least minRange from the centre.
    /// </summary>
    public bool IsRequireToMoveToInteractionPoint(Vector3 playerPosition)
    {
        if (targetingStyle == TargetingStyle.UseExactPoint)
            return true;
        if (minRange <= 0f)
            return false;

        var offset = playerPosition.X - CentreX;
        // With the centre at 10 and minRange 1.5, a player at 11 must move and one at 12 may stay.
        // Under OnlyRight, one at 8 must move despite the distance, being on the wrong side.
        return Scalar.SignOrPositive(offset) != GetMinAreaMovingDirection(playerPosition)
            || MathF.Abs(offset) < minRange;
    }

    /// <summary>
    /// In the area style the target is the area's edge on the chosen side: centre 10, width 4 and
    /// direction -1 give 8.
    /// </summary>
    public float GetInteractionPoint(Vector3 playerPosition) => targetingStyle == TargetingStyle.UseExactPoint
        ? CentreX + targetOffset
        : CentreX + GetMinAreaMovingDirection(playerPosition) * areaSize.X / 2f;

    /// <summary>
    /// With two sides allowed, the player's present side is kept, so they need not cross the
    /// centre.
    /// </summary>
    public float GetMinAreaMovingDirection(Vector3 playerPosition) => minAreaUsage switch
    {
        MinAreaUsage.OnlyRight => 1f,
        MinAreaUsage.OnlyLeft => -1f,
        _ => Scalar.SignOrPositive(playerPosition.X - CentreX),
    };

    /// <summary>
    /// Null means that no facing is prescribed.
    /// </summary>
    public float? GetLookAtDirection(Vector3 playerPosition) => lookAt switch
    {
        LookAt.Right => 1f,
        LookAt.Left => -1f,
        LookAt.AreaCenter => Scalar.SignOrPositive(CentreX - playerPosition.X),
        _ => null,
    };
}
