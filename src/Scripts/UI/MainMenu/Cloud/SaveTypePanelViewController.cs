/*
 * Shows one copy of a save slot: its completion, its time of saving, and a button that is live
 * only when this copy may replace the other. Initialize has to come first, since it makes the
 * calculator and finds the button; until then completion reads 0 and IsButtonActive is false.
 * UpdateContents then fills the panel for a status. StartSyncing and StopSyncing animate the text
 * and icon around a sync, and HideAllContent blanks the panel. These last three share two tween
 * ids and clear them through StopTweens before anything else.
 */
using Engine.UI;
using Orvex.Tween;

/// <summary>One side of the cloud page: a copy of the slot, its completion and when it was saved.</summary>
public sealed class SaveTypePanelViewController : Behaviour
{
    private const float SyncingTextFadeIn = 0.5f;
    private const float SyncingTextFadeOut = 0.25f;
    private const float IconPulse = 0.25f;
    private const float IconPulseAlpha = 0.1f;
    private const float IconSettle = 0.35f;

    private static readonly Color InSyncColor = new(0f, 1f, 0f, 1f);

    /// <summary>
    /// The titles take the same colour as their values, at this alpha, so that they stand back from
    /// them.
    /// </summary>
    [Authored] private float metadataTitleAlpha = 0.5f;
    [Authored] private SaveType _saveType;
    [Authored] private Label? _syncingText;
    [Authored] private Image? _cloudIcon;
    [Authored] private Color _syncingColor = Color.White;
    [Authored] private Label? _progressText;
    [Authored] private Label? _progressValue;
    [Authored] private Label? _lastModifiedText;
    [Authored] private Label? _lastModifiedValue;
    [Authored] private Label? _noDataText;
    [Authored] private ButtonInteractableController? _buttonController;

    private TotalCompletionCalculator? _totalCompletionCalculator;
    private Button? _button;
    /// <summary>
    /// Null while there is no tween to stop. The fades clear their own id when they complete, so
    /// that StopTweens does not act on a finished tween.
    /// </summary>
    private int? _syncingTextTween;
    private int? _syncingCloudIconTween;

    /// <summary>Whether the player can act on this copy now.</summary>
    public bool IsButtonActive => _button.Exists() && _button.Interactable;

    public void Initialize()
    {
        _totalCompletionCalculator =
            new(new GameProgressTracker(GameplayResources.Instance.LocationDataContainer));
        _button = _buttonController.Exists() ? _buttonController.GetComponent<Button>() : null;
    }

    public void HideAllContent()
    {
        StopTweens();
        UIUtility.SetGraphicAlpha(_syncingText, 0f);
        UIUtility.SetGraphicActive(_noDataText, false);
        ShowMetadata(false);
        _buttonController?.SetButtonInteractive(false);
    }

    /// <summary>
    /// Save and metadata count only together: if either is null, the panel is treated as having no
    /// copy.
    /// </summary>
    public void UpdateContents(SyncStatus status, SaveData? save, SaveMetadata? metadata)
    {
        if (save is not null && metadata is not null)
        {
            UIUtility.SetGraphicActive(_noDataText, false);
            ShowMetadata(true);
            var completion = _totalCompletionCalculator?.CalculateTotalCompletionAsPercentage(save) ?? 0f;
            UIUtility.SetUIText(_progressValue, PercentageFormatter.CreatePercentageText(completion, 1));
            UIUtility.SetUIText(_lastModifiedValue, metadata.GetParsedTime(LocalizationManager.CurrentCultureInfo));
            Colour(status);
            // On a conflict both panels get a live button, on LocalOnly just the local one, on
            // CloudOnly just the cloud one, and on InSync neither, as there is nothing to replace.
            _buttonController?.SetButtonInteractive(status != SyncStatus.NoAccesToCloud && CanOverwriteOther(status));
            return;
        }

        _buttonController?.SetButtonInteractive(false);
        // Without access nobody knows whether the cloud holds a copy, so the panel must not claim
        // that there is no data. Only the button has been turned off by now; the labels stay as
        // they were.
        if (_saveType == SaveType.Cloud && status == SyncStatus.NoAccesToCloud)
            return;

        UIUtility.SetGraphicActive(_noDataText, true);
        ShowMetadata(false);
    }

    public void StartSyncing()
    {
        // A fade-out from an earlier StopSyncing may still run, and would fight the new fade over
        // the same text.
        StopTweens();
        if (_syncingText.Exists())
        {
            _syncingTextTween = _syncingText.LTAlphaFromTo(0f, 1f, SyncingTextFadeIn)
                .SetEaseType(EaseType.SineEaseOut).SetCompletionCallback(_ => _syncingTextTween = null).TargetObjectID;
        }

        if (!_cloudIcon.Exists())
            return;

        _cloudIcon.Color = _syncingColor;
        // Swings between full and a tenth of the alpha, a quarter of a second each way. The loop
        // has no end of its own, so the id is kept until StopTweens uses it.
        _syncingCloudIconTween = _cloudIcon.LTAlphaFromTo(1f, IconPulseAlpha, IconPulse)
            .SetEaseType(EaseType.SineEaseInOut).SetLoop(LoopMode.PingPong).TargetObjectID;
    }

    public void StopSyncing()
    {
        // The pulse has to end before the icon settles, or two tweens would drive its colour at
        // once.
        StopTweens();
        if (_syncingText.Exists())
        {
            _syncingTextTween = _syncingText.LTAlphaTo(0f, SyncingTextFadeOut)
                .SetCompletionCallback(_ => _syncingTextTween = null).TargetObjectID;
        }

        if (_cloudIcon.Exists())
        {
            _syncingCloudIconTween = _cloudIcon.LTColorTo(Color.White, IconSettle).SetEaseType(EaseType.SineEaseOut)
                .SetCompletionCallback(_ => _syncingCloudIconTween = null).TargetObjectID;
        }
    }

    /// <summary>
    /// A side can replace the other only if it holds a copy itself and the two are not already the
    /// same.
    /// </summary>
    private bool CanOverwriteOther(SyncStatus status) => _saveType switch
    {
        SaveType.Cloud => status is SyncStatus.Conflict or SyncStatus.CloudOnly,
        SaveType.Local => status is SyncStatus.LocalOnly or SyncStatus.Conflict,
        _ => false,
    };

    private void Colour(SyncStatus status)
    {
        var colour = status switch
        {
            SyncStatus.InSync => InSyncColor,
            SyncStatus.Conflict => UIColors.Accent,
            _ => Color.White,
        };
        var title = colour.WithAlpha(metadataTitleAlpha);
        UIUtility.SetUITextColor(_progressText, title);
        UIUtility.SetUITextColor(_lastModifiedText, title);
        UIUtility.SetUITextColor(_progressValue, colour);
        UIUtility.SetUITextColor(_lastModifiedValue, colour);
    }

    private void ShowMetadata(bool isShown)
    {
        UIUtility.SetGraphicActive(_progressText, isShown);
        UIUtility.SetGraphicActive(_progressValue, isShown);
        UIUtility.SetGraphicActive(_lastModifiedText, isShown);
        UIUtility.SetGraphicActive(_lastModifiedValue, isShown);
    }

    /// <summary>
    /// Forgets both ids after stopping, so a second call in a row does nothing.
    /// </summary>
    private void StopTweens()
    {
        Tweener.StopIfExists(_syncingTextTween);
        Tweener.StopIfExists(_syncingCloudIconTween);
        (_syncingTextTween, _syncingCloudIconTween) = (null, null);
    }
}
