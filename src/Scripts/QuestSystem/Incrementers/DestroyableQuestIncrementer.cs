/// <summary>Counts the breaking of its object towards a quest.</summary>
public sealed class DestroyableQuestIncrementer : QuestIncrementer
{
    /// <summary>
    /// Stays null if the object has no DestroyableObject; OnEnable and OnDisable then do nothing
    /// and no breaking is counted.
    /// </summary>
    private DestroyableObject? destroyableObject;

    /// <summary>
    /// The damage has no part in the count; the parameter is there to fit the event.
    /// </summary>
    public void IncrementQuestValue(DamageData damage) => Count();

    protected override void OnCreate() => destroyableObject = GetComponent<DestroyableObject>();

    protected override void OnEnable() => destroyableObject?.ObjectDestroyed += IncrementQuestValue;

    protected override void OnDisable() => destroyableObject?.ObjectDestroyed -= IncrementQuestValue;
}
