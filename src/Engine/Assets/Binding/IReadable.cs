namespace Engine.Assets;

/// <summary>A type with a written form of its own, such as a range that may be one number or two.</summary>
public interface IReadable<TSelf> where TSelf : IReadable<TSelf>
{
    static abstract TSelf Read(ContentNode node, ContentBinder binder);
}
