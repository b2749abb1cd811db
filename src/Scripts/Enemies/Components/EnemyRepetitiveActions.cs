/// <summary>Something that a state does over and over while it is current.</summary>
public abstract class EnemyRepetitiveActions : Behaviour
{
    [Authored] protected SfxPlayerSimple? sfxPlayer;

    /// <summary>Called when the state is entered.</summary>
    public abstract void InitAction(Enemy enemy);

    /// <summary>Called in each of the state's updates.</summary>
    public abstract void RepeatAction(Enemy enemy);

    /// <summary>Called when the state exits.</summary>
    public abstract void ResetAction(Enemy enemy);
}
