/// <summary>A button that can also be marked as leading to something unseen.</summary>
public class DiscoverableBasicUIButton : BasicUIButton
{
    private NonDiscoverWarning? _nonDiscoverWarning;

    public void SetDiscoverWarningActive(bool value, bool useAnimation = true)
    {
        if (useAnimation)
            _nonDiscoverWarning?.SetActive(value);
        else
            _nonDiscoverWarning?.SetActiveNonAnimated(value);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _nonDiscoverWarning = GetComponent<NonDiscoverWarning>();
    }
}
