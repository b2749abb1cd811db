/// <summary>The service through which pages and panels play their sounds.</summary>
public sealed class UISfxPlayer : UIElementSfx;
