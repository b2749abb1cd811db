/// <summary>Dresses the waves of the encounter on its object, and changes nothing in it.</summary>
public abstract class WaveEffect : Behaviour
{
    protected WaveController? _waveController;

    protected override void OnCreate() => _waveController = GetComponent<WaveController>();
}
