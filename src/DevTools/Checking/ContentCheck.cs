namespace DevTools.Checking;

/// <summary>What a check found, and how many rules over the whole world waited for every file to load.</summary>
internal sealed record ContentCheck(IReadOnlyList<string> Faults, int WaitingRules);
