/// <summary>A piece of a beam that takes time to die away.</summary>
public interface IAccomplishableLaserComponent
{
    bool IsAccomplished(LaserCore core);
}
