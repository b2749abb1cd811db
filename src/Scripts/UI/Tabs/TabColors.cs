/// <summary>The colours that all rows of tabs share.</summary>
public static class TabColors
{
    public static Color LabelColor(this ITab tab) =>
        !tab.IsActive ? UIColors.Inactive : tab.Toggle.IsOn ? UIColors.Accent : UIColors.InactiveTransparent_Light;
}
