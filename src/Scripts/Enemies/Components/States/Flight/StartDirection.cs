/// <summary>The side that a flier sets off to.</summary>
public enum StartDirection
{
    Left = -1,
    Right = 1,
}
