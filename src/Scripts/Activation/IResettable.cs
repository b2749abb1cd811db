/// <summary>Something that can go back to how it was when the room was loaded.</summary>
public interface IResettable
{
    void ResetToDefault();
}
