using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Brisomar.Platform;

/// <summary>Runs a world's cameras each frame. Their hooks always run; passes are built only when there is a display.</summary>
public sealed class RenderPipeline
{
    /// <summary>How often the scenes are searched for textures that may soon be drawn, hidden or not.</summary>
    private const int FramesBetweenCensuses = Time.FramesPerSecond;

    private readonly World world;
    private readonly CameraPass framePass = new();
    private readonly List<Camera> frameCameras = [];
    private readonly List<Camera> seenCameras = [];
    private readonly List<Renderer> renderers = [];
    private readonly ConditionalWeakTable<RenderTexture, RenderTexture> developed = [];
    private readonly Dictionary<object, Texture[]> held = [];
    private readonly List<Texture> allHeld = [];
    private readonly List<Renderer> censused = [];
    /// <summary>What the last census found.</summary>
    private readonly List<Texture> foreseen = [];
    private readonly HashSet<Texture> distinct = [];
    private Scene? sceneInView;
    private Scene? sceneCensused;
    private int framesToCensus;
    private int newSceneFrame = -1;

    internal RenderPipeline(World world) => this.world = world;

    public IDisplay? Display { get; set; }

    /// <summary>While set, only render textures are drawn: for tools that hurry to the picture they want.</summary>
    public bool SkipsScreen { get; set; }

    /// <summary>What drawing has done on the main thread since the bench last cleared it.</summary>
    public DrawingWork Work { get; } = new();

    /// <summary>What the last picture of the screen cost.</summary>
    public (int DrawCalls, int Triangles) LastCost { get; private set; }

    internal List<Camera> Cameras { get; } = [];

    internal List<LightSource> Lights { get; } = [];

    /// <summary>
    /// Draws the screen as it now stands and reads it back, or reads a render texture. Black without a display.
    /// </summary>
    public SKBitmap Capture(RenderTexture? source = null)
    {
        if (Display is null)
        {
            Vector2 size = source?.Size ?? Screen.Size;
            var blank = new SKBitmap((int)size.X, (int)size.Y);
            blank.Erase(SKColors.Black);
            return blank;
        }

        if (source is null)
            DrawCameras(drawScreen: true);
        else
            DevelopStill(source);
        return Display.Read(source);
    }

    /// <summary>
    /// Has the display make these textures before the next frame and keep them until they are released: for what the views
    /// see only now and then, such as golfers whom only their own cameras film. What a holder held before is let go.
    /// </summary>
    public void Hold(object holder, IEnumerable<Texture?> textures)
    {
        held[holder] = [.. textures.OfType<Texture>().Distinct()];
        GatherHeld();
    }

    public void Release(object holder)
    {
        if (held.Remove(holder))
            GatherHeld();
    }

    internal void DrawFrame() => DrawCameras(drawScreen: !SkipsScreen);

    /// <summary>
    /// While a scene is built in place of others, before it makes something large such as a hole: collects what the old scenes
    /// left and has the display let go of its copies of what they drew, so that the old and the new are never held at once.
    /// Without a display, where nothing is drawn and a collection would only cost time, it does nothing.
    /// </summary>
    public void LetGoOfClosedScenes()
    {
        if (Display is null || SkipsScreen || !world.Scenes.IsReplacing)
            return;
        world.Behaviours.ForgetDestroyed();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
        Display.ScenesClosed();
    }

    /// <summary>
    /// Once a second, and as soon as a new scene is built, has the display make every texture that the scenes may show,
    /// hidden or not, on other cores, so that no frame waits for one when it first comes into view.
    /// </summary>
    internal void Foresee()
    {
        if (Display is null || SkipsScreen)
            return;
        if (world.Scenes.Active != sceneCensused)
            newSceneFrame = Time.Frame;
        else if (--framesToCensus > 0)
            return;

        sceneCensused = world.Scenes.Active;
        TakeCensus();
    }

    private void TakeCensus()
    {
        framesToCensus = FramesBetweenCensuses;
        foreseen.Clear();
        world.Scenes.Collect(censused, includeHidden: true);
        foreach (Renderer renderer in censused)
            renderer.CollectTextures(foreseen);
        censused.Clear();

        // Many renderers share a texture.
        distinct.Clear();
        foreseen.RemoveAll(texture => !distinct.Add(texture));
        distinct.Clear();
        Display!.Hold(foreseen);
    }

    internal void DrawNow(Camera camera, Node? subject) => Run(camera, new CameraPass(), [], subject, Display);

    private void GatherHeld()
    {
        allHeld.Clear();
        foreach (Texture[] some in held.Values)
            allHeld.AddRange(some);
    }

    private void DrawCameras(bool drawScreen)
    {
        if (world.Scenes.Active != sceneInView)
        {
            sceneInView = world.Scenes.Active;
            Display?.SceneReplaced();
        }

        // What the first callbacks of a new scene made is searched for before its first frame is drawn.
        if (drawScreen && Display is not null && newSceneFrame == Time.Frame)
            TakeCensus();

        SortCameras();

        // Whatever lies under a camera that wipes the whole screen would never be seen.
        int firstSeen = frameCameras.FindLastIndex(
            static camera => camera is { Target: null, Clear: CameraClear.ColorAndDepth } && camera.Viewport == Rect.Unit);
        seenCameras.Clear();
        for (int i = 0; i < frameCameras.Count; i++)
        {
            if (frameCameras[i].Target is not null || (drawScreen && i >= firstSeen))
                seenCameras.Add(frameCameras[i]);
        }

        if (drawScreen)
        {
            Display?.ClearScreen(seenCameras);
            Display?.Hold(allHeld);
            LastCost = default;
        }

        foreach (Camera camera in frameCameras)
            Run(camera, framePass, renderers, null, seenCameras.Contains(camera) ? Display : null);
    }

    // Targets come before the screen that shows them. The sort is stable: of equal depths, the camera shown last is on top.
    private void SortCameras()
    {
        frameCameras.Clear();
        foreach (Camera camera in Cameras)
        {
            int index = frameCameras.Count;
            while (index > 0 && Rank(frameCameras[index - 1]).CompareTo(Rank(camera)) > 0)
                index--;
            frameCameras.Insert(index, camera);
        }

        static (bool, float) Rank(Camera camera) => (camera.Target is null, camera.Depth);
    }

    private void Run(Camera camera, CameraPass pass, List<Renderer> scratch, Node? subject, IDisplay? display)
    {
        world.Guard(camera, static hooked => hooked.RaiseBeforeCulling());
        world.Guard(camera, static hooked => hooked.RaiseBeforeDrawing());
        if (display is not null)
        {
            scratch.Clear();
            if (subject is null)
                world.Scenes.Collect(scratch);
            else
                subject.CollectInTree(scratch);

            pass.Fill(camera, camera.Lighting ?? (Lights is [.., var light] ? light.Lighting : Lighting.Default), scratch);
            Prepare(pass);
            display.Draw(pass);
            if (camera.Target is null)
                LastCost = (LastCost.DrawCalls - pass.Joined, LastCost.Triangles);
        }
        world.Guard(camera, static hooked => hooked.RaiseAfterDrawing());
    }

    private void Prepare(CameraPass pass)
    {
        for (int i = 0; i < pass.Count; i++)
        {
            ref readonly DrawCall call = ref pass[i];
            if ((call.Texture ?? call.Material.Texture) is RenderTexture texture)
                DevelopStill(texture);
            if (pass.Camera.Target is null)
                LastCost = (LastCost.DrawCalls + 1, LastCost.Triangles + call.TriangleCount);
        }
    }

    private void DevelopStill(RenderTexture texture)
    {
        if (texture.Develop is { } develop && developed.TryAdd(texture, texture))
            develop(texture);
    }
}
