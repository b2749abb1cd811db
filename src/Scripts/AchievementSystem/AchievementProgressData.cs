/*
 * Carries one achievement's state between the tracker, storage and the merger, whose clones leave
 * BaselineOffset at zero.
 */
using Engine.Storage;

/// <summary>The stored progress of one achievement.</summary>
public sealed class AchievementProgressData
{
    [Saved] public string Id = "";
    [Saved] public int Progress;
    [Saved] public int LastReportedProgress;
    [Saved] public int BaselineOffset;
    [Saved] public List<string> UniqueIds = [];
}
