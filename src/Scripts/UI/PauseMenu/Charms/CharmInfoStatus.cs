/// <summary>The page that a charm's description stands on, which decides how "no charm" is put.</summary>
public enum CharmInfoStatus
{
    Menu,
    Selection,
}
