using Engine.Rendering;
using Engine.UI;

/// <summary>Shows a dot for each time that the sword was forged anew. They glow once it can get no better.</summary>
public sealed class SwordLevelInfoPanel : Behaviour
{
    [Authored] private PlayerWeapon _playerWeapon = null!;
    [Authored] private Image[] _levelDots = [];
    [Authored] private Sprite? _levelDotGlowSprite;
    [Authored] private Color _fullLevelColor = new(1f, 0.95686275f, 0.6666667f);

    public void UpdateWeaponLevel()
    {
        var level = ServiceLocator.GetService<PlayerWeaponLeveling>().GetLevelById(_playerWeapon.Id);
        if (level >= _playerWeapon.GetTotalLevel())
            ActivateGlowDots();
        for (var i = 0; i < _levelDots.Length; i++)
            _levelDots[i].Enabled = i < level - 1;
    }

    private void ActivateGlowDots()
    {
        if (_levelDotGlowSprite is null)
            return;

        foreach (var dot in _levelDots)
        {
            UIUtility.SetImageSprite(dot, _levelDotGlowSprite, setToNativeSize: true);
            dot.Color = _fullLevelColor;
        }
    }
}
