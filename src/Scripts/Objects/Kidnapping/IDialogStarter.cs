/// <summary>A story sequence that has its conversation started by a <see cref="PlayerCinematicDialog"/>.</summary>
public interface IDialogStarter
{
    event Action? DialogStarting;
}
