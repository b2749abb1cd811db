namespace Orvex.Controller2D;

/// <summary>
/// Which parts of an external force act on a controller. Without gravity only <see cref="Full"/> acts.
/// </summary>
public enum ExternalForceUsage
{
    None,
    OnlyVertical,
    OnlyHorizontal,
    Full,
}
