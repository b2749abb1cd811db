/*
 * Takes behaviours from waiting for OnStart to receiving per-frame hooks. Update queues an enabled
 * one that has not started. RunStarts passes the queue to EnsureStarted, which sets HasStarted and
 * calls Update again, and that call puts it on the lists that RunFrame and RunLateFrame run.
 */
namespace Engine.Scenes;

/// <summary>Knows which behaviours wait for their start and which want frames, and calls them in order.</summary>
internal sealed class BehaviourSchedule
{
    private readonly HookList<FrameHook> _frame = new();
    private readonly HookList<LateFrameHook> _lateFrame = new();
    private List<Component> _unstarted = [];
    private List<Component> _starting = [];

    /// <summary>Takes note that the behaviour was enabled, disabled or started.</summary>
    public void Update(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
        {
            // Disabling removes nothing here: EnsureStarted skips a behaviour that is disabled or
            // has already started, so stale and duplicate entries have no effect.
            if (behaviour.IsActiveAndEnabled)
                _unstarted.Add(behaviour);
            return;
        }

        if (behaviour.Kind.HasFrame)
            _frame.SetListed(behaviour, behaviour.IsActiveAndEnabled);
        if (behaviour.Kind.HasLateFrame)
            _lateFrame.SetListed(behaviour, behaviour.IsActiveAndEnabled);
    }

    public void RunStarts()
    {
        // An OnStart may enable more behaviours. The swap sends those to the other list, since
        // adding to the one being enumerated would throw, and the loop repeats until none wait.
        while (_unstarted.Count > 0)
        {
            (_starting, _unstarted) = (_unstarted, _starting);
            Activation.SortByOrder(_starting);
            foreach (var behaviour in _starting)
                ((Behaviour)behaviour).EnsureStarted();
            _starting.Clear();
        }
    }

    public void RunFrame() => _frame.Run();

    public void RunLateFrame() => _lateFrame.Run();

    private struct FrameHook : IHook
    {
        public static int GetSlot(Behaviour behaviour) => behaviour.FrameSlot;

        public static void SetSlot(Behaviour behaviour, int slot) => behaviour.FrameSlot = slot;

        public static void Call(Behaviour behaviour) => behaviour.OnFrame();
    }

    private struct LateFrameHook : IHook
    {
        public static int GetSlot(Behaviour behaviour) => behaviour.LateFrameSlot;

        public static void SetSlot(Behaviour behaviour, int slot) => behaviour.LateFrameSlot = slot;

        public static void Call(Behaviour behaviour) => behaviour.OnLateFrame();
    }
}
