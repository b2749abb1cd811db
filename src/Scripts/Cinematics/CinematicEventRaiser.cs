/// <summary>Lets a cinematic's timeline announce its next picture and its end.</summary>
public sealed class CinematicEventRaiser : Component
{
    public void RaiseFrameChangingEvent() => EventMessenger.Instance.Raise(new CinematicFrameChangingEvent());

    public void RaiseEndOfCinematicEvent() => EventMessenger.Instance.Raise(new CinematicEndingEvent());
}
