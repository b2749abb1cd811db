using Engine.Rendering;
using Engine.UI;
using Orvex.Localization;
using Orvex.Tween;

/// <summary>Shows a cinematic's pictures with their captions, fading each in over the one before.</summary>
public sealed class CinematicSequenceController : Behaviour
{
    [Authored] private string _localizationBaseKey = "";
    [Authored] private UiGroup _frameA_CG = null!;
    [Authored] private Image? _frameA_Image;
    [Authored] private Label? _frameA_Text;
    [Authored] private Image? _frameA_Text_BG;
    [Authored] private UiGroup _frameB_CG = null!;
    [Authored] private Image? _frameB_Image;
    [Authored] private Label? _frameB_Text;
    [Authored] private Sprite[] _frames = [];
    [Authored] private float _fadeDuration = 1.5f;
    [Authored] private float _firstTextDelay;

    private int _nextFrameIndex;
    private FrameLayer _current;
    private FrameLayer _next;

    [Authored] public CsvLocalizationBuilder UiLocaleData { get; private set; } = null!;

    public IEnumerable<string> CaptionKeys =>
        _frames.Select((_, index) => CinematicCaptions.Key(_localizationBaseKey, index + 1));

    protected override void OnEnable() => this.Listen<CinematicFrameChangingEvent>(_ => SwitchFrame(++_nextFrameIndex));

    protected override void OnStart()
    {
        InitializeFrames();
        FadeInFirstText();
    }

    private void InitializeFrames()
    {
        _current = new FrameLayer(_frameA_CG, _frameA_Image, _frameA_Text);
        _next = new FrameLayer(_frameB_CG, _frameB_Image, _frameB_Text);
        (_current.Group.Alpha, _next.Group.Alpha) = (1f, 0f);
        Fill(_current, _nextFrameIndex);
    }

    private void FadeInFirstText()
    {
        if (_firstTextDelay == 0f)
            return;

        FadeInLate(_frameA_Text, 1f);
        FadeInLate(_frameA_Text_BG, _frameA_Text_BG?.Alpha ?? 0f);
    }

    private void FadeInLate(Graphic? graphic, float alpha)
    {
        graphic?.Alpha = 0f;
        graphic?.LTAlphaFromTo(0f, alpha, _fadeDuration).SetDelay(_firstTextDelay, updateWhileDelaying: true);
    }

    private void SwitchFrame(int index)
    {
        _current.Group.Transform.SiblingIndex = 0;
        Fill(_next, index);
        _next.Group.LTAlphaFromTo(0f, 1f, _fadeDuration)
            .SetEaseType(EaseType.SineEaseInOut).SetCompletionCallback(_ => SwapLayers());
        HandOverCaption();
    }

    /// <summary>
    /// The pictures blend, but two lines of words over each other only blur: the old caption is gone by the middle
    /// of the fade, and the new one comes in after it.
    /// </summary>
    private void HandOverCaption()
    {
        var half = _fadeDuration / 2f;
        _current.Caption?.LTAlphaFromTo(_current.Caption.Alpha, 0f, half);
        _next.Caption?.Alpha = 0f;
        _next.Caption?.LTAlphaFromTo(0f, 1f, half).SetDelay(half, updateWhileDelaying: true);
    }

    private void SwapLayers()
    {
        (_current, _next) = (_next, _current);
        _next.Group.Alpha = 0f;
    }

    private void Fill(FrameLayer layer, int index)
    {
        UIUtility.SetImageSprite(layer.Picture, GetFrameSprite(index), setToNativeSize: true);
        UIUtility.SetUIText(layer.Caption, CaptionOf(index));
    }

    private Sprite? GetFrameSprite(int index) => _frames.ElementAtOrDefault(Math.Min(index, _frames.Length - 1));

    private string CaptionOf(int index) => CinematicCaptions.Get(UiLocaleData, _localizationBaseKey, index + 1);

    private readonly record struct FrameLayer(UiGroup Group, Image? Picture, Label? Caption);
}
