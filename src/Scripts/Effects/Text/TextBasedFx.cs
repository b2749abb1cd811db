using System.Globalization;

/// <summary>The base of what makes a number pop up over its object.</summary>
public abstract class TextBasedFx : Behaviour
{
    [Authored] private Template? textFx;
    [Authored] private Vector2 initOffset;
    [Authored] private bool randomizeInitPoint;

    /// <summary>Half the width and height of the area in which the number appears.</summary>
    [Authored] private Vector2 randomizedRect;

    protected override void OnValidate()
    {
        if (randomizeInitPoint)
            randomizedRect = Vector2.Max(randomizedRect, Vector2.Zero);
    }

    protected void PlayFx(int valueToDisplay)
    {
        if (textFx is null || valueToDisplay == 0)
            return;

        var position = Transform.Position + initOffset;
        if (randomizeInitPoint)
            position += Rng.Within(randomizedRect);
        Pools.Take(textFx, position).GetComponent<TextFxBehaviour>()
            ?.SetupFx(valueToDisplay.ToString(CultureInfo.InvariantCulture));
    }
}
