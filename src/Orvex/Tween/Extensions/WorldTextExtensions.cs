using Engine.Text;
using Orvex.Tween.Core;

namespace Orvex.Tween;

/// <summary>Starts tweens on a text that stands in the world.</summary>
public static class WorldTextExtensions
{
    public static Tween<float> LTAlphaTo(this WorldText text, float to, float duration) =>
        TweenObjectPool<WorldTextAlphaTween>.Pop().Init(text, WorldTextTweenTarget.Alpha, text.Alpha, to, duration)
            .Start();
}
