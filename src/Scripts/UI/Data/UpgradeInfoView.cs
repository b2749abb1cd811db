using Engine.UI;

/// <summary>Shows an upgrade's picture and description, as its data gives them, on the page that lists it.</summary>
public sealed class UpgradeInfoView : Behaviour
{
    [Authored] private UpgradeInfoData? _info;
    [Authored] private Image? _picture;
    [Authored] private UITextLocalizer? _description;

    protected override void OnCreate()
    {
        if (_info is null)
            return;

        if (_picture is not null && _info.UpgradeSprite is not null)
            _picture.Sprite = _info.UpgradeSprite;
        _description?.OverrideKeyValue(_info.DescriptionKey);
    }
}
