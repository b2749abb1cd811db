/// <summary>Shows what each key or pad button does.</summary>
public sealed class MenuUIControllerSchemeState : MenuUISystemSubPage;
