/// <summary>
/// Dresses the motion of a sliding block, whose forward data names the moments at which it starts and ends.
/// </summary>
public abstract class MovingBlockListener : BFMotionListener<BackAndForthMovement>
{
    protected const string Starting = nameof(Starting);
    protected const string Ending = nameof(Ending);
    protected const string ForwardStarting = BFData.Forward + Starting;
    protected const string ForwardEnding = BFData.Forward + Ending;
}
