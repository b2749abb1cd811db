/// <summary>A charm that is told when magic energy or its maximum changes.</summary>
public interface IMagicEnergyRelatedItem
{
    void OnMagicEnergyPropertyChanged(Player player);
}
