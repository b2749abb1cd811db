/// <summary>One level of the sword or of a spell: its price and its damage.</summary>
public sealed record PlayerAttackLevelUp(int Threshold, int Damage);
