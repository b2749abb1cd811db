namespace DevTools.Checking;

/// <summary>Something that must hold across the loaded content. A class in <c>Rules</c> is all it takes to add one.</summary>
internal interface IContentRule
{
    void Check(LoadedContent content);
}
