/// <summary>A pickup that is worth a number of coins or points.</summary>
public interface IValuedCollectable
{
    int Value { get; }
}
