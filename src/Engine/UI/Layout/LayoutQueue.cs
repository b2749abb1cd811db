namespace Engine.UI;

/// <summary>The rectangles to lay out in this frame.</summary>
internal sealed class LayoutQueue
{
    private readonly List<UiRect> _roots = [];
    private UiRect? _running;

    public void Add(UiRect root)
    {
        // Laying out resizes rectangles, and those requests are being met already.
        if ((_running is null || !root.Transform.IsWithin(_running.Transform)) && !_roots.Contains(root))
            _roots.Add(root);
    }

    public void Run()
    {
        for (var i = 0; i < _roots.Count; i++)
        {
            _running = _roots[i];
            if (_running.Exists())
                Layout.Apply(_running);
        }

        _running = null;
        _roots.Clear();
    }
}
