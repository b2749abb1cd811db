/*
 * Keeps a prop's intact or broken state, with the damage receiver, animator and sprites that
 * follow it. Damage runs TakeDamage; once health is 0 or less, DestroyObject calls
 * SetAlive(false), raises ObjectDestroyed, runs the OnDestroyObject hook and writes the permanent
 * record. The broken state returns without events by two routes: OnStart reads the permanent
 * record, RestoreFromData the life cycle data. Subclasses override SetEnable and OnDestroyObject,
 * whose base versions do real work and must still be called.
 */
using Engine.Rendering;
using Orvex.SpriteUtilities;

/// <summary>
/// A prop that breaks when its health runs out. With a save id it stays broken for good; without one, for a while.
/// </summary>
[Requires(typeof(ObjectHealth))]
[Requires(typeof(EntityDamageReceiver))]
public class DestroyableObject : Behaviour, ITemporarySaveableEntity, IRestorableEntity
{
    private const string animationDestroyingEvent = "destroy";

    [Authored] private VisualActionOnDestroy visualActionOnDestroy;
    [Authored] private SpriteRenderer[] destroyedSprites = [];
    [Authored] private bool useDestroyAnimation;
    [Authored] private SpriteAnimationClip? destroyingClip;

    private EntitySaveIdCreator? _entitySaveIdCreator;
    /// <summary>
    /// Kept for ObjectDestroyedDelayed, which is raised from an animation frame that knows nothing
    /// of the blow.
    /// </summary>
    private DamageData lastDamageData;

    public event Action<DamageData>? ObjectDestroyed;

    /// <summary>Raised when the breaking animation reaches the frame at which the object falls apart.</summary>
    public event Action<DamageData>? ObjectDestroyedDelayed;

    public enum VisualActionOnDestroy
    {
        DisableAllSprite = 0,
        UseDestroyedSprite = 1,
    }

    [Authored] public SpriteRenderer[] DefaultSprites { get; private set; } = [];

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Fetched at first use and not in OnCreate, so it does not depend on a subclass calling the
    /// base OnCreate.
    /// </summary>
    protected ObjectHealth Health => field ??= RequireComponent<ObjectHealth>();

    protected EntityDamageReceiver DamageReceiver => field ??= RequireComponent<EntityDamageReceiver>();

    protected SpriteAnimator? SpriteAnimator { get; private set; }

    protected virtual string SavingCategory => SavingCategories.Object;

    public virtual void SaveToData(string uniqueId, EntityLifeCycleDataUsage lifeCycleUsage, EntityLifeCycleData data)
    {
        // Only the broken state is written. A missing entry therefore means that there is nothing
        // to restore, and RestoreFromData leaves the object as it is.
        if (IsDestroyed)
            data.ObjectDestroyStates[uniqueId] = new LifeCycleValue<bool>(lifeCycleUsage, true);
    }

    public virtual void RemoveData(
        string uniqueId, EntityLifeCycleDataUsage lifeCycleUsage, EntityLifeCycleData data) =>
        data.ObjectDestroyStates.Remove(uniqueId);

    public virtual void RestoreFromData(string uniqueId, EntityLifeCycleData data)
    {
        if (data.ObjectDestroyStates.TryGetValue(uniqueId, out var stored) && stored.Value)
            SetAlive(false);
    }

    /// <summary>Mends or breaks it in silence: nothing is raised, dropped or saved.</summary>
    public virtual void SetAlive(bool isAlive)
    {
        // Set before SetEnable, so that overrides of it and of OnDisableObjet already read the new
        // state.
        IsDestroyed = !isAlive;
        SetEnable(isAlive);
    }

    /// <summary>Switches its parts on or off, whether it is broken or not.</summary>
    public virtual void SetEnable(bool isEnable)
    {
        DamageReceiver.CanReceiveDamage = isEnable;
        SpriteAnimator?.Enabled = isEnable;
        ShowIntact(isEnable);
        if (!isEnable)
        {
            OnDisableObjet();
            return;
        }

        // Reached only when switching on: the IResettable components of this object go back to
        // their defaults along with it.
        foreach (var resettable in GetComponents<IResettable>())
            resettable.ResetToDefault();
    }

    protected override void OnValidate()
    {
        // OnAnimationEnded hides the sprites after the breaking clip, so a clip that gave no end
        // notice would leave them on screen.
        if (useDestroyAnimation)
            (destroyingClip ?? throw new InvalidOperationException("Name the destroyingClip.")).RequireEndNotice();
    }

    protected override void OnCreate()
    {
        SpriteAnimator = GetComponent<SpriteAnimator>();
        _entitySaveIdCreator = GetComponent<EntitySaveIdCreator>();
        // In this mode the authored list is replaced by the sprite renderers found in the
        // children, so what was authored there has no effect.
        if (visualActionOnDestroy == VisualActionOnDestroy.DisableAllSprite)
            DefaultSprites = GetComponentsInChildren<SpriteRenderer>();
        ShowIntact(true);
    }

    protected override void OnEnable()
    {
        DamageReceiver.DamageReceived += TakeDamage;
        SpriteAnimator?.FrameEntered += OnFrameEntered;
        SpriteAnimator?.AnimationEnded += OnAnimationEnded;
    }

    protected override void OnDisable()
    {
        DamageReceiver.DamageReceived -= TakeDamage;
        SpriteAnimator?.FrameEntered -= OnFrameEntered;
        SpriteAnimator?.AnimationEnded -= OnAnimationEnded;
    }

    protected override void OnStart()
    {
        // Without a save id creator the comparison is with null and fails, so the object starts
        // intact.
        if (_entitySaveIdCreator?.IsRecordedUnder(SavingCategory) == true)
            SetAlive(false);
    }

    protected virtual void OnDisableObjet()
    {
    }

    protected virtual void OnDestroyObject()
    {
        if (!useDestroyAnimation || SpriteAnimator is null)
            return;

        // SetAlive(false) has just hidden the intact sprites and switched the animator off. Both
        // are needed again for the breaking clip, and OnAnimationEnded puts them away once it is
        // over.
        ShowIntact(true);
        SpriteAnimator.Enabled = true;
        SpriteAnimator.Play(destroyingClip, forceToPlay: true);
    }

    protected virtual void OnDamageReceived(DamageData damageData)
    {
    }

    private void TakeDamage(DamageData damageData)
    {
        lastDamageData = damageData;
        OnDamageReceived(damageData);
        // Health is only read here, so it must already be lowered when DamageReceived is raised.
        if (Health.CurrentHealth <= 0)
            DestroyObject(damageData);
    }

    private void DestroyObject(DamageData damageData)
    {
        // Comes before the event, so that listeners find IsDestroyed true and the receiver closed
        // to further damage.
        SetAlive(false);
        ObjectDestroyed?.Invoke(damageData);
        OnDestroyObject();
        if (_entitySaveIdCreator is not null)
            _entitySaveIdCreator.RecordUnder(SavingCategory);
    }

    private void ShowIntact(bool isIntact)
    {
        foreach (var sprite in DefaultSprites)
            sprite.OrNull()?.Enabled = isIntact;
        // The broken sprites are the reverse of the intact ones, and only in the
        // UseDestroyedSprite mode; otherwise a broken object shows nothing from either list.
        if (visualActionOnDestroy != VisualActionOnDestroy.UseDestroyedSprite)
            return;

        foreach (var sprite in destroyedSprites)
            sprite.OrNull()?.Enabled = !isIntact;
    }

    private void OnFrameEntered(SpriteAnimationClip clip, SpriteAnimationEvent frame)
    {
        // The clip is compared as well as the name, since the animator may play other clips with
        // an event of the same name.
        if (useDestroyAnimation && clip == destroyingClip && frame.EventName == animationDestroyingEvent)
            ObjectDestroyedDelayed?.Invoke(lastDamageData);
    }

    private void OnAnimationEnded(SpriteAnimationClip clip)
    {
        if (!useDestroyAnimation || clip != destroyingClip)
            return;

        SpriteAnimator?.Enabled = false;
        ShowIntact(false);
    }
}
