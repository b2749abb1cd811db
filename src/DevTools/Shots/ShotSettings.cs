namespace DevTools.Shots;

/// <summary>How a thing is to be photographed.</summary>
internal sealed record ShotSettings(string Name)
{
    public Vector2Int Size { get; init; } = new(1280, 720);
    public int Frames { get; init; } = 30;
    public string Language { get; init; } = "en";

    /// <summary>What the player is taken to hold, for prompts and focus.</summary>
    public ShotDevice Device { get; init; }

    /// <summary>A directory whose files the game finds as its saves and settings.</summary>
    public string? Data { get; init; }

    /// <summary>A cloud folder to sign in to; without it there is no cloud.</summary>
    public string? Cloud { get; init; }

    /// <summary>A directory laid over the shipped content.</summary>
    public string? ExtraContent { get; init; }

    public bool Gizmos { get; init; }

    /// <summary>Where to put the camera.</summary>
    public Vector2? At { get; init; }

    /// <summary>How many units the picture is high.</summary>
    public float? Height { get; init; }

    /// <summary>Fits all the ground, or without any all that is drawn, into the picture.</summary>
    public bool Whole { get; init; }

    public Color? Background { get; init; }
}

internal enum ShotDevice
{
    Keys,
    Pad,
    Touch,
}
