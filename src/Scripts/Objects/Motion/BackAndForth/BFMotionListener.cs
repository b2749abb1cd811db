/// <summary>Hears the back-and-forth motion on its object while enabled.</summary>
public abstract class BFMotionListener<TMotion> : Behaviour
    where TMotion : BackAndForthBase
{
    /// <summary>
    /// Looked up once in OnCreate and null if the object has no such motion, in which case the
    /// listener stays silent.
    /// </summary>
    protected TMotion? Motion { get; private set; }

    protected override void OnCreate() => Motion = GetComponent<TMotion>();

    protected override void OnEnable()
    {
        Motion?.BFEnterMotion += OnEnterMotion;
        Motion?.BFExitMotion += OnExitMotion;
        Motion?.BFMotionEvent += OnMotionEvent;
    }

    /// <summary>
    /// Mirrors OnEnable handler for handler; one left out would still be called while disabled, and
    /// twice after enabling again.
    /// </summary>
    protected override void OnDisable()
    {
        Motion?.BFEnterMotion -= OnEnterMotion;
        Motion?.BFExitMotion -= OnExitMotion;
        Motion?.BFMotionEvent -= OnMotionEvent;
    }

    protected virtual void OnEnterMotion(string motionName)
    {
    }

    protected virtual void OnExitMotion(string motionName)
    {
    }

    /// <param name="name">The motion's name followed by the event's.</param>
    protected virtual void OnMotionEvent(string name)
    {
    }
}
