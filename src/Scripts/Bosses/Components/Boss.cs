/// <summary>An enemy with phases.</summary>
public class Boss : Enemy;
