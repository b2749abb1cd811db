using System.Globalization;
using Engine.UI;

/// <summary>Tells how much experience was won back where the player last died.</summary>
public sealed class XpRecoverInfoPanel : InfoPanelUIController
{
    [Authored] private Label _xpCount = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        this.Listen<PlayerXpRestoredEvent>(OnRestoredXp);
    }

    private void OnRestoredXp(PlayerXpRestoredEvent restored)
    {
        _xpCount.Text = restored.RestoredXpAmount.ToString(CultureInfo.InvariantCulture);
        FadeInPanel();
    }
}
