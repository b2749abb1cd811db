namespace DevTools.Checking;

/// <summary>Something that must hold across the loaded content. Any class that implements it is run.</summary>
internal interface IContentRule
{
    void Check(LoadedContent content);
}
