/// <summary>Which copy of a slot a panel of the cloud page shows.</summary>
public enum SaveType
{
    None = 0,
    Cloud = 1,
    Local = 2,
}
