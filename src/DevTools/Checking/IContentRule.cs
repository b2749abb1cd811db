namespace DevTools.Checking;

/// <summary>Something that must hold across the loaded content. Any class that implements it is run.</summary>
internal interface IContentRule
{
    /// <summary>
    /// Whether the rule judges the world as a whole: what somebody gives, what a road reaches, what adds up. A file
    /// that failed to load takes its givers, prices and passages with it, and such a rule would blame the files that
    /// lost them, so it waits until every file loads.
    /// </summary>
    bool NeedsEveryFile => false;

    void Check(LoadedContent content);
}
