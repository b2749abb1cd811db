/// <summary>What both minimap creators need before they begin.</summary>
public static class MinimapPreconditions
{
    public const string NoTileSource = "The minimap TileSource is missing. ";
    public const string NoLocationName = "Cannot create auto minimap with an empty locationName. ";

    /// <summary>Logs each lack followed by the verdict, and tells whether there was any.</summary>
    public static bool Report(List<string> lacks, string verdict)
    {
        lacks.ForEach(lack => Log.Error(lack + verdict));
        return lacks.Count > 0;
    }

    public static List<string> Lacks(params (bool IsLacking, string Message)[] needs) =>
        [.. needs.Where(need => need.IsLacking).Select(need => need.Message)];
}
