/// <summary>How a herb heals.</summary>
public sealed class PlayerAutoHealingData;
