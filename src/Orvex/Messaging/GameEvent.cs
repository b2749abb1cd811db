namespace Orvex.Messaging;

/// <summary>The base of everything raised on the <see cref="EventMessenger"/>.</summary>
/// <remarks>A raiser may refill and reuse its event object, so a listener must not keep it.</remarks>
public abstract class GameEvent;
