/// <summary>The motes that experience drops as.</summary>
public sealed class XpItemContainer : DataAsset
{
    [Authored] private Template[] _xpObjects = [];

    public IReadOnlyDictionary<int, Template> XpObjects => Items.ByValue;

    /// <summary>Largest first.</summary>
    public int[] XpItemValues => Items.Descending;

    /// <summary>
    /// Built at the first read and then kept, so the dictionary and the value list come from one
    /// instance.
    /// </summary>
    private Denominations Items => field ??= new Denominations(_xpObjects);

    /// <summary>
    /// If the smallest value were 5, XpDrop could not spend a remainder of 3.
    /// </summary>
    protected override void OnValidate()
    {
        if (!XpObjects.ContainsKey(1))
            throw new InvalidOperationException("Add an item of value 1, or the remainder of each drop is lost.");
    }
}
