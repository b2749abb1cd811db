/// <summary>A charm that is told when health or its maximum changes.</summary>
public interface IHealthRelatedItem
{
    void OnHealthPropertyChanged(Player player);
}
