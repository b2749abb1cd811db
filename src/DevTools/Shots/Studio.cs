/*
 * Runs the game in a hidden window, stages one subject and aims a camera at it. The constructor
 * prepares the loop, its input device and its folders; Stage then finds the subject by name, plays
 * the wanted number of frames and aims a last time. Callers can go on with Step and take pictures
 * through Capture. Dispose releases all of it.
 */
using Desktop;
using Desktop.Rendering;
using Desktop.Services;
using Desktop.Windowing;
using DevTools.Playing;
using Engine.Assets;
using Engine.Hosting;
using Engine.Input;
using Engine.Rendering;
using Engine.Storage;
using Orvex.Camera2D;

namespace DevTools.Shots;

/// <summary>A run of the game with one thing staged in it and a camera pointing at it.</summary>
internal sealed class Studio : IDisposable
{
    private const float FrameSeconds = 1f / 60f;
    private const float Margin = 1.04f;
    private static readonly Color Backdrop = Color.FromBytes(0x5b, 0x56, 0x6e);

    private readonly ShotSettings _settings;
    private readonly GameWindow _window = GameWindow.OpenHidden();
    private readonly GameLoop _loop;
    private readonly FolderGameServices? _cloud;

    private Rect? _subjectArea;

    public Studio(ShotSettings settings)
    {
        _settings = settings;
        Capture = new FrameCapture(_window.Gl, settings.Size);
        var host = new WindowlessHost { Language = settings.Language };
        var (data, _) = new SessionOptions { StartData = settings.Data }.OpenFolders();
        var extra = settings.ExtraContent is { } folder ? ContentFolder.FromDisk(folder) : null;
        _cloud = settings.Cloud is { } cloud ? new FolderGameServices(new DiskFolder(cloud), inBackground: false) : null;
        // With no first scene the game starts empty, as the subjects expect.
        _loop = new GameLoop(ShippedGame.SetUp(host, extra) with
        {
            FirstScene = null,
            FailOnFault = true,
            DataFolder = data,
            GameServices = _cloud,
        });
        PlugIn(settings.Device);
        _loop.Rendering.ScreenSize = settings.Size;
        _loop.Rendering.GizmoMode = settings.Gizmos ? GizmoMode.AllSelected : GizmoMode.None;
    }

    public FrameCapture Capture { get; }

    /// <exception cref="ContentException">Nothing has the name, or its content is faulty.</exception>
    public void Stage()
    {
        var (subject, name) = Choose(ContentLibrary.Current, _settings.Name);
        subject.Stage(ContentLibrary.Current, name);
        // This step comes before the area and camera are looked up, so both are read from the
        // staged scene after it has run. It counts as the first frame: a setting of 30 leaves 29
        // for the loop below.
        Step();
        // A place given in the settings switches off the subject's area, which would otherwise
        // also set the zoom.
        _subjectArea = _settings.At is null ? subject.Area : null;

        // Must be read before AddCamera, which would make the answer false.
        var isOwnCamera = _loop.Rendering.ScreenCamera is null;
        var camera = _loop.Rendering.ScreenCamera ?? AddCamera();
        camera.Background = _settings.Background ?? camera.Background;
        for (var frame = 1; frame < _settings.Frames; frame++)
        {
            // Aiming before every frame lets the parallax layers follow.
            Aim(camera, _settings.Whole);
            Step();
        }

        // A camera added here is fitted to the scene only now, after the last step, when things
        // have reached the bounds they will be shown with.
        Aim(camera, _settings.Whole || isOwnCamera);
    }

    public void Step() => _loop.Step(FrameSeconds);

    public void Dispose()
    {
        Capture.Dispose();
        _window.Dispose();
        _loop.Dispose();
        _cloud?.Dispose();
    }

    private static (IShotSubject Subject, string Name) Choose(ContentLibrary content, string wanted)
    {
        // Splits at the first colon only: "figure:Guard/walk" asks for the kind "figure", while a
        // name without a colon leaves the kind null and lets all kinds compete.
        var (kind, name) = wanted.Split(':', 2) is [var first, var second] ? (first, second) : (null, wanted);
        var subjects = Discovery.CreateAll<IShotSubject>().Where(subject => kind is null || subject.Kind == kind)
            .OrderByDescending(subject => subject.Priority).ToList();
        var known = subjects.SelectMany(subject => subject.Names(content)).Distinct();
        // The list is sorted by falling priority, so the first match is the one to show.
        return subjects.Find(subject => subject.Knows(content, name)) is { } match
            ? (match, name)
            : throw new SourceLine("content", 0).Unknown(kind ?? "scene, template or sprite", name, known);
    }

    private static Camera AddCamera()
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        camera.Background = Backdrop;
        return camera;
    }

    /// <summary>
    /// Touch plugs in nothing. The pad's left shoulder is held down at once, which gives the game
    /// input from the pad.
    /// </summary>
    private void PlugIn(ShotDevice device)
    {
        if (device == ShotDevice.Keys)
            _ = new KeyboardGamepad(_loop.Input);
        else if (device == ShotDevice.Pad)
            _loop.Input.Add(new Gamepad(_loop.Input))[GamepadButton.LeftShoulder].Send(1f);
    }

    /// <summary>
    /// The settings go before what is measured: At replaces the area's centre and Height replaces
    /// the fitted size. With neither a place nor an area, the camera stays where it is.
    /// </summary>
    private void Aim(Camera camera, bool atEverything)
    {
        var center = _settings.At;
        if ((_subjectArea ?? (atEverything ? AreaOfInterest() : null)) is { } area)
        {
            center ??= area.Center;
            // The orthographic size is half the visible height. An area 16 by 6 at an aspect of
            // 1.6 needs a height of 10 to fit its width, so the size is 5 * 1.04 = 5.2.
            camera.OrthographicSize = MathF.Max(area.Height, area.Width / camera.Aspect) / 2f * Margin;
        }

        if (_settings.Height is { } height)
            camera.OrthographicSize = height / 2f;
        if (center is not { } point)
            return;

        // The controller would otherwise go on steering the camera away from the chosen point.
        if (camera.GetComponentInParent<CameraController>() is { } follower)
            follower.Enabled = false;
        camera.Transform.Position = new Vector3(point.X, point.Y, camera.Transform.Position.Z);
    }

    private Rect? AreaOfInterest()
    {
        // Leaves out renderers with no width or an unbounded one, which would spoil the union. If
        // any tilemap remains, only tilemaps count; if nothing does, the result is null and the
        // zoom is left alone.
        var shown = _loop.Rendering.Renderers.Where(renderer => renderer.Bounds.Size.X is > 0f and < float.MaxValue);
        var ground = shown.OfType<TilemapRenderer>();
        var areas = (ground.Any() ? ground : shown).Select(renderer => renderer.Bounds.Rect).ToList();
        return areas.Count == 0 ? null : areas.Aggregate((a, b) => a.Union(b));
    }
}
