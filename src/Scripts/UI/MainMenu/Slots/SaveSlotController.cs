/*
 * Shows a save slot in one of three ways, as a saved game, a damaged save or the offer of a new
 * game, and turns clicks into events that carry the slot's number. InitializeSlotComponents reads
 * the slot through the menu controller above it and sets the look; it runs at creation and again
 * whenever the slots page is entered. The slots page listens to the events and decides which page
 * to open, so nothing is loaded or deleted here.
 */
using Engine.UI;
using Orvex.Localization;

/// <summary>One save slot: where its game stands, or the offer of a new one.</summary>
public sealed class SaveSlotController : Behaviour
{
    private const string hoursAbbrKey = "hoursAbbr";
    private const string minutesAbbryKey = "minutesAbbr";
    private const int MinutesPerHour = 60;
    private const int SecondsPerMinute = 60;

    private readonly SaveSlotButtonClickedEvent _slotButtonClickedEvent = new();

    [Authored] private CsvLocalizationBuilder _uiLocaleContents = null!;
    [Authored] private SceneObject container = null!;
    [Authored] private SceneObject newGameTextObject = null!;

    /// <summary>Says, in place of a new game, that the slot's save could not be read.</summary>
    [Authored] private SceneObject? damagedTextObject;
    [Authored] private Image? locationBackgroundImage;
    [Authored] private SaveSlotUIContents slotBackgroundImages = null!;
    [Authored] private Label? locationName;
    [Authored] private Label? completionPercentage;
    [Authored] private Label? totalPlayTime;
    [Authored] private Label? healthLevel;
    [Authored] private Label? swordLevel;
    [Authored] private Label? magicLevel;
    [Authored] private PlayerStatLevelCap? healthLevelCap;
    [Authored] private PlayerStatLevelCap? swordLevelCap;
    [Authored] private PlayerStatLevelCap? magicLevelCap;
    [Authored] private SceneObject? _magicAttribute;

    /// <summary>Stands in for the magic level until the save has learnt a spell.</summary>
    [Authored] private SceneObject? _hiddenAttribute;
    [Authored] private Button? deleteSaveButton;
    [Authored] private Button cloudSyncButton = null!;
    [Authored] private Button? slotButton;

    public event Action<int>? SaveFileSelected;

    public event Action<int>? NewFileSelected;

    public event Action<int>? RemoveSaveButtonClicked;

    public event Action<int>? CloudSyncButtonClicked;

    /// <summary>
    /// Picks the slot that is read and goes out with every event, so it has to differ between the
    /// slots of the page. Counted from 0.
    /// </summary>
    [Authored] public int SaveFileId { get; private set; }

    public bool IsSaveFileExists { get; private set; }

    /// <summary>The slot had a save that can no longer be read; choosing it looks for the cloud copy.</summary>
    public bool IsDamaged { get; private set; }

    /// <summary>
    /// Made at first use, so a slot without a save never needs the game's resources for it.
    /// </summary>
    private TotalCompletionCalculator totalCompletionCalculator =>
        field ??= new(new GameProgressTracker(GameplayResources.Instance.LocationDataContainer));

    /// <summary>Shows the slot as it now is on disk.</summary>
    public void InitializeSlotComponents()
    {
        // Without a menu controller above it, the slot is shown as empty.
        var slot = GetComponentInParent<MainMenuUIStateController>()?.GetSlotById(SaveFileId) ?? StoredSlot.Empty;
        var save = slot.Save;
        (IsSaveFileExists, IsDamaged) = (save is not null, slot.IsDamaged);
        container.SetActive(IsSaveFileExists);
        // Offered only if the slot is truly free; a damaged one shows its own text instead.
        newGameTextObject.SetActive(!IsSaveFileExists && !IsDamaged);
        damagedTextObject?.SetActive(IsDamaged);
        // A damaged save can be deleted too, which frees the slot for a new game.
        deleteSaveButton?.SceneObject.SetActive(IsSaveFileExists || IsDamaged);
        // Asked for even without a save, so that the picture is chosen anew at each refresh.
        var picture = slotBackgroundImages.GetBackgroundSprite(save?.LastSavedLocation);
        UIUtility.SetImageSprite(locationBackgroundImage, picture, setToNativeSize: true);
        if (save is not null)
            Show(save);
    }

    protected override void OnCreate() => InitializeSlotComponents();

    protected override void OnEnable()
    {
        this.ListenToClick(slotButton, OnSlotClicked);
        this.ListenToClick(deleteSaveButton, OnDeleteClicked);
        // Not tied to a local save: an empty slot may still have a copy in the cloud.
        this.ListenToClick(cloudSyncButton, () => SelectAndTell(CloudSyncButtonClicked));
    }

    /// <summary>
    /// Keeps the level between 1 and the cap: with a cap of 5, level 0 reads 1/5 and level 7 reads
    /// 5/5. Without a cap the text is left alone. The cap must be at least 1, or Math.Clamp throws.
    /// </summary>
    private static void ShowLevel(Label? text, int level, PlayerStatLevelCap? cap)
    {
        if (cap is not null)
            UIUtility.SetUIText(text, $"{Math.Clamp(level, 1, cap.Value)}/{cap.Value}");
    }

    private void Show(SaveData save)
    {
        UIUtility.SetUIText(locationName, Translate(save.LastSavedLocation));
        UIUtility.SetUITextColor(locationName, slotBackgroundImages.GetColor(save.LastSavedLocation));

        var completion = totalCompletionCalculator.CalculateTotalCompletionAsPercentage(save);
        UIUtility.SetUIText(completionPercentage, PercentageFormatter.CreatePercentageText(completion, 1));
        UIUtility.SetUIText(totalPlayTime, FormatPlayTime(save.TotalPlayTime));

        ShowLevel(healthLevel, save.PlayerHealthLevel, healthLevelCap);
        ShowLevel(swordLevel, save.PlayerPowerLevel, swordLevelCap);
        ShowLevel(magicLevel, save.PlayerMagicLevel, magicLevelCap);

        // This ability is what counts as having learnt magic; one of the two objects is shown,
        // never both.
        var knowsMagic = save.UnlockedAbilities.Contains(PlayerUnlockableAbility.SecondaryAttack);
        _magicAttribute?.SetActive(knowsMagic);
        _hiddenAttribute?.SetActive(!knowsMagic);
    }

    /// <summary>
    /// Drops the odd seconds: 7385 seconds are 123 minutes, shown as 2 hours and 3 minutes. Below
    /// one hour the hours are left out, so 3000 seconds show just 50 minutes.
    /// </summary>
    private string FormatPlayTime(int seconds)
    {
        var (hours, minutes) = Math.DivRem(seconds / SecondsPerMinute, MinutesPerHour);
        return $"{(hours > 0 ? hours + Translate(hoursAbbrKey) : "")} {minutes}{Translate(minutesAbbryKey)}";
    }

    private string Translate(string? key) => LocaleManager.GetLocaleText(_uiLocaleContents, key);

    private void OnSlotClicked()
    {
        // A new game would be no answer to a lost one: its cloud copy is offered first.
        (IsSaveFileExists ? SaveFileSelected : IsDamaged ? CloudSyncButtonClicked : NewFileSelected)?.Invoke(SaveFileId);
        // Raised for each kind of slot, and after the listeners, which may already have changed
        // the page.
        EventMessenger.Instance.Raise(_slotButtonClickedEvent);
    }

    private void OnDeleteClicked()
    {
        // Checked again here, so a click on a slot with nothing to delete does not open the delete
        // page.
        if (IsSaveFileExists || IsDamaged)
            SelectAndTell(RemoveSaveButtonClicked);
    }

    private void SelectAndTell(Action<int>? listeners)
    {
        // Moves the selection from the small button to the slot itself before the listeners run,
        // as they may open another page.
        Selection.Current = SceneObject;
        listeners?.Invoke(SaveFileId);
    }
}
