/// <summary>An enemy with phases.</summary>
public class Boss : Enemy
{
    public int XpReward { get; private set; }
}
