/// <summary>Something with a stable id of its own, which becomes part of its save id.</summary>
public interface IUniqueId
{
    string UniqueId { get; }
}
