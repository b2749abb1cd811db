using Engine.Animation;
using Engine.Audio;
using Engine.Input;
using Engine.Navigation;
using Engine.Particles;
using Engine.Physics;
using Engine.Rendering;
using Engine.Storage;
using Engine.UI;

namespace Engine.Hosting;

/// <summary>
/// One run of the game. The window, the dev tools and the tests all drive it through <see cref="Step"/>.
/// </summary>
public sealed class GameLoop : IDisposable
{
    private static GameLoop? _current;

    private readonly GameSetup _setup;
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private ComponentFaultException? _fault;
    private PreferenceStore? _preferences;

    public GameLoop(GameSetup setup)
    {
        if (_current is not null)
            throw new InvalidOperationException("A process runs one game at a time.");

        _current = this;
        _setup = setup;
        Files = new SafeFolder(setup.DataFolder);
        Time.Reset();
        Rng.Seed(setup.Seed);
        SynchronizationContext.SetSynchronizationContext(Tasks);
        World = new World(setup.Content);
        UI = new UiWorld(Input);
        Particles = new ParticleWorld(setup.Seed);

        try
        {
            foreach (var (first, second) in setup.Content.Library.Settings.NoContact)
                Physics.Layers[first, second] = false;
            StartUpHooks.Run(setup.Assemblies);
            if (setup.FirstScene is { } firstScene)
                SceneLoader.Load(firstScene);
        }
        catch
        {
            Release();
            throw;
        }
    }

    public static GameLoop Current => _current ?? throw new InvalidOperationException("No game is running.");

    public static bool IsRunning => _current is not null;

    public IHost Host => _setup.Host;

    public IContent Content => _setup.Content;

    public InputHub Input { get; } = new();

    public AudioSystem Audio { get; } = new();

    public bool IsQuitRequested { get; internal set; }

    /// <summary>The most frames a second that the game asks of the host; 0 for no limit.</summary>
    public int TargetFrameRate { get; internal set; }

    public bool HasFocus { get; private set; } = true;

    public RenderWorld Rendering { get; } = new();

    /// <summary>
    /// Every class of component that came to life in this run, whether content or code made it: what the game
    /// really uses.
    /// </summary>
    public IReadOnlyCollection<Type> CreatedComponentTypes => World.CreatedKinds;

    internal SafeFolder Files { get; }

    internal IGameServices? GameServices => _setup.GameServices;

    internal IDesignEventSink? DesignEvents => _setup.DesignEvents;

    internal PreferenceStore Preferences => _preferences ??= new PreferenceStore(Files);

    internal World World { get; }

    internal UiWorld UI { get; }
    internal AnimationSystem Animation { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal NavWorld Navigation { get; } = new();
    internal ParticleWorld Particles { get; }

    internal MainLoopContext Tasks { get; } = new();

    /// <summary>Runs one frame of the given length. The order of its stages is a promise to the game.</summary>
    public void Step(float seconds)
    {
        SynchronizationContext.SetSynchronizationContext(Tasks);
        Time.Advance(seconds);

        Input.Step(Time.UnscaledDelta);
        UI.RouteInput();

        Tasks.Run();
        World.Operations.Run();
        World.Preparations.Advance();
        World.Behaviours.RunStarts();

        Physics.Step(Time.Delta);

        World.Behaviours.RunStarts();
        World.Behaviours.RunFrame();
        World.Routines.RunFrame();

        Animation.Run();

        World.Behaviours.RunStarts();
        World.Behaviours.RunLateFrame();
        Rendering.AdvanceTrails();

        Particles.Update();

        UI.LayOut();

        World.Routines.RunEndOfFrame();
        World.RunDestruction();

        Audio.Update(seconds);

        ThrowIfFaulted();
    }

    public void NotifyFocus(bool hasFocus)
    {
        HasFocus = hasFocus;
        Broadcast(behaviour => behaviour.OnFocusChanged(hasFocus));
    }

    public void NotifyPause(bool isPaused)
    {
        Broadcast(behaviour => behaviour.OnPauseChanged(isPaused));
        _preferences?.Save();
    }

    /// <summary>With <see cref="GameSetup.FailOnFault"/>, throws the first fault since the last call.</summary>
    public void ThrowIfFaulted()
    {
        if (_fault is not { } fault)
            return;

        _fault = null;
        throw fault;
    }

    /// <summary>Destroys every object, so that components let go of whatever static they hold.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        World.DestroyAll();
        _preferences?.Save();
        Release();
        ThrowIfFaulted();
    }

    internal void ReportFault(ComponentFaultException fault)
    {
        Host.Write(LogLevel.Error, fault.ToString());
        if (_setup.FailOnFault)
            _fault ??= fault;
    }

    private static void Broadcast(Action<Behaviour> notify)
    {
        foreach (var behaviour in Find.All<Behaviour>())
        {
            try
            {
                if (behaviour.IsActiveAndEnabled)
                    notify(behaviour);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, behaviour);
            }
        }
    }

    private void Release()
    {
        SceneLoader.ForgetListeners();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
    }
}
