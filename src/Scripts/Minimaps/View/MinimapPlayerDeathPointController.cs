using Engine.UI;
using Orvex.SpriteUtilities;

/// <summary>Marks where the player fell and left their experience.</summary>
public sealed class MinimapPlayerDeathPointController : MinimapMarker
{
    public void PlacePlayerDeathIndicator(MinimapUIController? panel, string roomName, int tileId)
    {
        if (panel?.FindMarkerPlace(roomName, tileId) is { } place)
        {
            // The place is measured on the panel, which may have been left panned and zoomed.
            MoveOnto(panel);
            IndicatorTransform.AnchoredPosition = place;
        }

        DisplayIndicator(true);
    }

    public void PlacePlayerDeathIndicator(MinimapUIController? panel)
    {
        if (panel is not null && PlayerTileId is { } tileId)
            PlacePlayerDeathIndicator(panel, room!.SceneName, tileId);
    }

    public void DisplayIndicator(bool value)
    {
        UIUtility.SetImageActive(GetComponentInChildren<Image>(), value);
        if (value)
            GetComponent<SpriteAnimator>()?.PlayDefault();
        else
            GetComponent<SpriteAnimator>()?.Stop();
    }

    public void RemoveIndicator()
    {
        DisplayIndicator(false);
        IndicatorTransform.AnchoredPosition = Vector2.Zero;
    }
}
