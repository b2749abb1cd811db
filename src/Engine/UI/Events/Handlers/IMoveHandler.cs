namespace Engine.UI;

/// <summary>
/// Hears each push of the d-pad or stick while its object is selected, before the selection moves on.
/// </summary>
public interface IMoveHandler
{
    void OnMove(Vector2 direction);
}
