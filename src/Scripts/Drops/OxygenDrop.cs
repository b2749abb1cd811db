/// <summary>Lets out a bubble of air.</summary>
public class OxygenDrop : Behaviour
{
    [Authored] private bool useDrop = true;
    [Authored] private Template? oxygenTemplate;

    public void DropOxygen(Vector3 position)
    {
        if (useDrop)
            Pools.Take(oxygenTemplate, position);
    }
}
