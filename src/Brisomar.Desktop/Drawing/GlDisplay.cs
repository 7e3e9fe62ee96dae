using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;
using Color = Brisomar.Platform.Color;
using DrawCall = Brisomar.Platform.DrawCall;
using Material = Brisomar.Platform.Material;
using Mesh = Brisomar.Platform.Mesh;

namespace Brisomar.Desktop;

/// <summary>Draws camera passes with OpenGL, into the window's letterboxed screen or into render textures.</summary>
internal sealed unsafe partial class GlDisplay(GameWindow window) : IDisplay, SpriteBatch.IAtlas, IDisposable
{
    private const int FramesBetweenSweeps = 2 * Time.FramesPerSecond;

    /// <summary>How long a copy may go undrawn before it is let go.</summary>
    private const int IdleFramesBeforeRelease = 4 * Time.FramesPerSecond;

    /// <summary>How long after a scene is replaced the copies that only the old one drew are let go.</summary>
    private const int FramesToSettle = Time.FramesPerSecond;
    private const int CullFront = 0;
    private const int CullBack = 1;
    private const int GlOne = 1;
    private const int GlZero = 0;
    private const int GlAdd = 0x8006;
    private const int GlReadFramebuffer = 0x8CA8;
    private const int GlDrawFramebuffer = 0x8CA9;
    private const int GlColorBuffer = 0x4000;

    /// <summary>More runs of calls drawn as one than the busiest frame makes.</summary>
    private const int MostRunsAFrame = 256;

    /// <summary>The frames over which a still view under an inset is drawn.</summary>
    private const int StillViewParts = 3;

    /// <summary>Where in <see cref="roughPictures"/> the smoothed still picture is kept.</summary>
    private const int SmoothedSlot = 3;

    /// <summary>Stretches our depth range, 0 to 1, over OpenGL's, −1 to 1.</summary>
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private static readonly Material SmoothEdges = new("smooth_edges") { Cull = Cull.None, TestsDepth = false };

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(() => new GpuMesh());
    private readonly GpuCache<Texture, GpuTexture> textures = TextureCopies(new SharedPictures(), new AtlasPages());
    private readonly RenderTargets targets = new();
    private readonly Easel easel = new();
    private readonly Dictionary<(string Name, bool IsSkinned), ShaderProgram> programs = [];
    /// <summary>
    /// Pictures of the 3D view drawn without multisampling: the whole view's being drawn and last finished, an inset's, and
    /// the last finished one with its edges smoothed.
    /// </summary>
    private readonly RenderTexture?[] roughPictures = new RenderTexture?[4];

    private readonly StillView still = new(StillViewParts);

    /// <summary>The runs of calls drawn as one this frame, each with a mesh of its own.</summary>
    private readonly List<SpriteBatch> runs = [];
    private int runsDrawn;
    private bool hasInset;
    private int wholeViewFrame;
    private int frameNumber;
    private int replacedAt = int.MinValue / 2;
    private int passNumber;

    /// <summary>The size of the picture that the present pass draws, in pixels.</summary>
    private Vector2 viewPixels;

    /// <summary>The smallest share of the screen's size that a view of the world was drawn at in the last frame.</summary>
    public float LastViewScale { get; private set; } = 1;

    /// <summary>When set, the display finishes and charges each run of calls of one kind to it: for the bench alone.</summary>
    public RasterProfile? Profile { get; set; }

    public void ClearScreen(IReadOnlyList<Camera> cameras)
    {
        LastViewScale = 1;
        runsDrawn = 0;
        meshes.NextFrame();
        textures.NextFrame();
        TakeReadyPixels();
        // By its second frame a new scene has searched for its textures and drawn once: the old scene's other pictures go
        // at once, before the new one's, painted ahead, lie beside them. Meshes, which no search finds, wait a second.
        if (++frameNumber == replacedAt + 2)
            textures.Sweep(idleFrames: 3);
        else if (frameNumber == replacedAt + FramesToSettle)
            Sweep(FramesToSettle, afterScene: true);
        else if (frameNumber % FramesBetweenSweeps == 0)
            Sweep(IdleFramesBeforeRelease);

        hasInset = false;
        foreach (Camera camera in cameras)
            hasInset |= IsRough(camera) && camera.Viewport != Rect.Unit;
        Rlgl.DisableScissorTest();
        Profile?.Charge("frame: clear and texture uploads");
        Clear(CameraClear.ColorAndDepth, Color.Black);
    }

    /// <summary>
    /// Compiles every program of the shader folder in its plain form now, while the main thread would only wait for the world
    /// and the title's hole; the skinned forms, which the golfers alone draw with, are compiled when first drawn.
    /// </summary>
    public void PrepareShaders()
    {
        foreach (string name in ShaderSource.Programs)
            ProgramOf(name, isSkinned: false);
    }

    public void ScenesClosed()
    {
        // Only the copies whose sources are gone, however recently drawn.
        if (meshes.Sweep(int.MaxValue) | textures.Sweep(int.MaxValue))
            NativeHeap.GiveBack();
    }

    public void SceneReplaced()
    {
        replacedAt = frameNumber;

        // What the new scene's search touches from here on is told apart from what the old scene drew last.
        textures.NextFrame();
    }

    public void Draw(CameraPass pass)
    {
        passNumber++;
        Camera camera = pass.Camera;
        Rect screen = camera.Target is { } target ? Rect.FromCorners(default, target.Size) : GameWindow.ScreenArea;
        Rect onScreen = PartOf(screen, camera.Viewport);
        bool isWhole = camera.Viewport == Rect.Unit;
        Vector2 roughSize = onScreen.Size;
        RenderTexture? rough = IsRough(camera) ? RoughPicture(isWhole ? 0 : 2, roughSize) : null;
        bool isSpread = rough is not null && isWhole;
        if (rough is not null)
            LastViewScale = MathF.Min(LastViewScale, rough.Size.Y / onScreen.Height);
        if (isSpread)
        {
            RoughPicture(1, roughSize);
            // A picture finished before a frame without the view may show something that has changed since.
            still.Begin(pass.ViewProjection, roughSize, mayWait: hasInset && wholeViewFrame == frameNumber - 1);
            wholeViewFrame = frameNumber;
        }

        // Where the whole screen lies on the canvas. A rough picture holds the camera's viewport alone, so that an inset need
        // not wait for the view under it to be smoothed onto the screen before it is drawn.
        Rect surface = rough is null
            ? screen
            : new Rect(
                -camera.Viewport.X * rough.Size.X / camera.Viewport.Width,
                    -camera.Viewport.Y * rough.Size.Y / camera.Viewport.Height,
                rough.Size.X / camera.Viewport.Width, rough.Size.Y / camera.Viewport.Height);
        Rect viewport = rough is null ? onScreen : Rect.FromCorners(default, rough.Size);
        viewPixels = viewport.Size;

        Rlgl.EnableFramebuffer((rough ?? camera.Target) is { } canvas ? targets[canvas].Id : 0);
        SetViewport(viewport);
        Rlgl.EnableScissorTest();
        Scissor(viewport);
        string? profiled = Profile is null ? null : PassName(camera, isSpread);
        if (profiled is not null)
            Profile!.Charge($"{profiled} clear");
        if (!isSpread || still.StartsPicture)
            Clear(camera.Clear, camera.Background);
        PrepareStale(pass);
        for (int i = 0; i < pass.Count; i++)
        {
            ref readonly DrawCall call = ref pass[i];
            if (isSpread && !still.Draws(call))
                continue;
            Scissor(call.Clip is { } clip ? PartOf(surface, FractionsOf(Screen.Size, clip)) : viewport);
            if (profiled is not null)
                Profile!.Charge($"{profiled} {call.Material.Shader} {call.Material.Blend}".ToLowerInvariant());
            int joined = isSpread ? 0 : DrawRun(pass, i);
            if (joined > 1)
            {
                pass.Join(joined - 1);
                i += joined - 1;
            }
            else
            {
                Draw(pass, call);
            }
        }

        Rlgl.DisableScissorTest();
        Rlgl.DisableFramebuffer();
        if (rough is not null)
        {
            // The whole view shows the last picture that was finished, which may be this one.
            if (isSpread && still.EndsPicture)
                (roughPictures[0], roughPictures[1]) = (roughPictures[1], roughPictures[0]);
            RenderTexture shown = isSpread ? roughPictures[1]! : rough;
            if (profiled is not null)
                Profile!.Charge($"{profiled} smooth_edges");
            if (isSpread && still.Part is not null)
                ShowStill(pass, shown, onScreen);
            else
                Smooth(pass, shown, onScreen);
        }
        Rlgl.DisableVertexArray();
    }

    /// <summary>Copies a rough picture onto the area of the canvas bound now, its edges smoothed.</summary>
    private void Smooth(CameraPass pass, RenderTexture rough, Rect area)
    {
        SetViewport(area);
        Draw(pass, new DrawCall(Mesh.Quad, SmoothEdges, Matrix4x4.Identity) { Texture = rough });
    }

    /// <summary>
    /// Shows a still view's last finished picture. Its edges are smoothed once, when it is finished, into a picture that each
    /// frame until the next is finished copies to the screen as it stands: smoothing costs several times a copy.
    /// </summary>
    private void ShowStill(CameraPass pass, RenderTexture shown, Rect onScreen)
    {
        RenderTexture smoothed = RoughPicture(SmoothedSlot, shown.Size);
        if (!still.Repeats)
        {
            Rlgl.EnableFramebuffer(targets[smoothed].Id);
            Smooth(pass, shown, Rect.FromCorners(default, shown.Size));
            Rlgl.DisableFramebuffer();
        }

        Rlgl.BindFramebuffer(GlReadFramebuffer, targets[smoothed].Id);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, 0);
        (int x, int y) = ((int)onScreen.X, (int)onScreen.Y);
        BlitFramebuffer(0, 0, (int)shown.Size.X, (int)shown.Size.Y, x, y, x + (int)onScreen.Width, y + (int)onScreen.Height,
            GlColorBuffer);
        Rlgl.DisableFramebuffer();
    }

    public void Dispose() => easel.Dispose();

    private string PassName(Camera camera, bool isSpread) => camera switch
    {
        _ when isSpread => still.Part is null ? "view" : "view (a part)",
        _ when IsRough(camera) => "inset",
        { Target: not null } => "picture",
        _ => "interface",
    };

    private static GpuCache<Texture, GpuTexture> TextureCopies(SharedPictures pictures, AtlasPages atlas) =>
        new(() => new GpuTexture(pictures, atlas));

    /// <summary>
    /// Lets go of what has not been drawn for a while. After a scene has given way, much is let go at once: the C heap then
    /// hands the pages back, which takes a millisecond or two, too long to do every time.
    /// </summary>
    private void Sweep(int idleFrames, bool afterScene = false)
    {
        bool released = meshes.Sweep(idleFrames) | textures.Sweep(idleFrames);
        targets.Sweep();
        if (released && afterScene)
            NativeHeap.GiveBack();
    }

    /// <summary>Whether the camera draws a rough picture of the world, to be smoothed onto the screen.</summary>
    private bool IsRough(Camera camera) =>
        !window.IsMultisampled && camera is { Target: null, IsOrthographic: false, Clear: CameraClear.ColorAndDepth };

    public SKBitmap Read(RenderTexture? source)
    {
        if (source is not null)
            return Read(targets[source]);

        // Only a copy between frame buffers is sure to blend a pixel's samples, and it must not move the pixels.
        Rect area = GameWindow.ScreenArea;
        (int right, int top) = ((int)area.Max.X, (int)area.Max.Y);
        RenderTexture2D copy = Raylib.LoadRenderTexture(right, top);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, copy.Id);
        BlitFramebuffer(0, 0, right, top, 0, 0, right, top, GlColorBuffer);
        Rlgl.DisableFramebuffer();
        using SKBitmap whole = Read(copy);
        Raylib.UnloadRenderTexture(copy);

        var screen = new SKBitmap((int)area.Width, (int)area.Height);
        using var canvas = new SKCanvas(screen);
        using SKImage image = SKImage.FromBitmap(whole);
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(image, -area.X, 0, SKSamplingOptions.Default);
        return screen;
    }

    private static SKBitmap Read(RenderTexture2D target)
    {
        Image image = Raylib.LoadImageFromTexture(target.Texture);
        var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        new ReadOnlySpan<byte>(image.Data, bitmap.ByteCount).CopyTo(bitmap.GetPixelSpan());
        Raylib.UnloadImage(image);
        GpuTexture.FlipRows(bitmap.GetPixelSpan(), bitmap.RowBytes);
        return bitmap;
    }

    private static void SetViewport(Rect area) => Rlgl.Viewport((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);

    private static Rect PartOf(Rect whole, Rect fractions) => Rect.FromCorners(
        Vector2.Round(whole.Min + fractions.Min * whole.Size), Vector2.Round(whole.Min + fractions.Max * whole.Size));

    private static Rect FractionsOf(Vector2 size, Rect part) => Rect.FromCorners(part.Min / size, part.Max / size);

    private static void Scissor(Rect area) =>
        Rlgl.Scissor((int)area.X, (int)area.Y, Math.Max(0, (int)area.Width), Math.Max(0, (int)area.Height));

    private static void Clear(CameraClear clear, Color background)
    {
        if (clear == CameraClear.Nothing)
            return;
        SKColor color = background.Scaled(background.A);
        byte writesColor = clear == CameraClear.ColorAndDepth ? (byte)1 : (byte)0;
        ColorMask(writesColor, writesColor, writesColor, writesColor);
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(color.Red, color.Green, color.Blue, color.Alpha);
        Rlgl.ClearScreenBuffers();
        ColorMask(1, 1, 1, 1);
    }

    // The binding leaves out the first of these two functions, and the arguments of the second.
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlColorMask")]
    private static partial void ColorMask(byte red, byte green, byte blue, byte alpha);

    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int x0, int y0, int x1, int y1, int toX0, int toY0, int toX1, int toY1,
        int buffers);

    private static void SetBlending(Blend blend)
    {
        if (blend == Blend.Opaque)
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
            return;
        }

        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        if (blend == Blend.Additive)
            Rlgl.SetBlendFactorsSeparate(GlOne, GlOne, GlZero, GlOne, GlAdd, GlAdd);
        Rlgl.SetBlendMode(blend == Blend.Additive ? BlendMode.CustomSeparate : BlendMode.AlphaPremultiply);
    }

    private static void SetCulling(Cull cull, bool isMirrored)
    {
        if (cull == Cull.None)
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }

        // Our fronts run clockwise, which makes them OpenGL's backs.
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(cull == Cull.Back != isMirrored ? CullFront : CullBack);
    }

    private void SetView(ShaderProgram program, CameraPass pass)
    {
        Lighting light = pass.Lighting;
        program.Set("viewProjection", pass.ViewProjection * ToGlDepth);
        program.Set("eye", pass.Eye);
        program.Set("viewSize", viewPixels);
        program.Set("viewForward", pass.Forward);
        program.Set("time", pass.Time);
        program.Set("sunDirection", light.SunDirection);
        program.Set("sunColor", light.Sun.ToVector().AsVector3());
        program.Set("skyColor", light.Sky.ToVector().AsVector3());
        program.Set("bounceColor", light.Bounce.ToVector().AsVector3());
        program.Set("hazeColor", light.Haze.ToVector());
        program.Set("hazeRange", new Vector2(light.HazeStart, light.HazeEnd));
    }

    private static void SetBones(ShaderProgram program, Matrix4x4[] bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, DrawCall.MaxBones);
        Span<Vector4> rows = stackalloc Vector4[bones.Length * 3];
        for (int i = 0; i < bones.Length; i++)
        {
            Matrix4x4 bone = Matrix4x4.Transpose(bones[i]);
            (rows[3 * i], rows[3 * i + 1], rows[3 * i + 2]) = (bone.X, bone.Y, bone.Z);
        }
        program.Set("boneRows", rows);
    }

    /// <summary>
    /// Without multisampling, a view of the world is drawn here first, as finely as the frames can afford, and has its edges
    /// smoothed on the way to the screen.
    /// </summary>
    /// <param name="slot">An index into <see cref="roughPictures"/>.</param>
    private RenderTexture RoughPicture(int slot, Vector2 size)
    {
        if (roughPictures[slot] is { } old && old.Size != size)
        {
            targets.Release(old);
            roughPictures[slot] = null;
        }
        return roughPictures[slot] ??= new RenderTexture((int)size.X, (int)size.Y);
    }

    /// <summary>
    /// Draws with one call the run of calls from here on whose pictures lie on one page of the atlas, and tells how many
    /// that was; with fewer than two it draws nothing.
    /// </summary>
    private int DrawRun(CameraPass pass, int start)
    {
        // Passes drawn outside the screen's frames, into render textures alone, take the meshes round again.
        if (runsDrawn == MostRunsAFrame)
            runsDrawn = 0;
        if (runsDrawn == runs.Count)
            runs.Add(new SpriteBatch());
        SpriteBatch run = runs[runsDrawn];
        if (run.Gather(pass, start, this) < 2)
            return 0;

        runsDrawn++;
        ref readonly DrawCall first = ref pass[start];
        Draw(pass, new DrawCall(run.Finish(), first.Material, Matrix4x4.Identity)
        {
            Texture = first.Texture ?? first.Material.Texture,
            UvRect = Rect.Unit,
        }, isJoined: true);
        return run.Count;
    }

    (uint Page, Rect Uvs)? SpriteBatch.IAtlas.PlaceOf(in DrawCall drawn)
    {
        if ((drawn.Texture ?? drawn.Material.Texture) is not { } texture || texture is RenderTexture)
            return null;
        GpuTexture copy = textures[texture];
        uint page = copy.Resolve(texture, GameWindow.Density, easel);
        return copy.AtlasUvs is { } uvs ? (page, uvs) : null;
    }

    /// <param name="isJoined">For a run of calls drawn as one, whose vertices carry their colours.</param>
    private void Draw(CameraPass pass, in DrawCall call, bool isJoined = false)
    {
        Material material = call.Material;
        SetBlending(material.Blend);
        SetCulling(material.Cull, isMirrored: call.Transform.GetDeterminant() < 0);
        if (material.TestsDepth)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();

        ShaderProgram program = UseProgram(material.Shader, call.Bones is not null, pass);
        (Vector2 uvScale, Vector2 uvOffset) = call.UvRect is { } uvs ? (uvs.Size, uvs.Min) : (Vector2.One, material.UvOffset);

        // Made first, for a picture on the atlas is shown through its part of the page. A run drawn as one is there already.
        Texture? shown = call.Texture ?? material.Texture;
        uint picture = IdOf(shown);
        if (!isJoined && shown is not null and not RenderTexture && textures[shown].AtlasUvs is { } part)
            (uvScale, uvOffset) = (uvScale * part.Size, part.Min + uvOffset * part.Size);
        program.Set("model", call.Transform);
        program.Set("color", isJoined ? Vector4.One : (material.Color * call.Tint).ToVector());
        program.Set("uvTransform", new Vector4(uvScale, uvOffset.X, uvOffset.Y));
        program.Set("depthBias", material.DepthBias);
        foreach ((string name, Vector4 value) in material.Values)
            program.Set(name, value);
        if (call.Bones is { } bones)
            SetBones(program, bones);

        int slot = material.Textures.Count;
        foreach ((string name, Texture texture) in material.Textures)
        {
            program.Set(name, slot);
            Bind(texture, slot--);
        }
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(picture);
        meshes[call.Mesh].Draw(call.Mesh, call.Part);
    }

    private ShaderProgram UseProgram(string name, bool isSkinned, CameraPass pass)
    {
        ShaderProgram program = ProgramOf(name, isSkinned);
        program.Use();
        if (program.PassNumber != passNumber)
            SetView(program, pass);
        program.PassNumber = passNumber;
        return program;
    }

    private ShaderProgram ProgramOf(string name, bool isSkinned)
    {
        if (!programs.TryGetValue((name, isSkinned), out ShaderProgram? program))
            programs[(name, isSkinned)] = program = new ShaderProgram(name, isSkinned);
        return program;
    }

    // The slot is chosen first, because an upload disturbs whichever one is active.
    private void Bind(Texture? texture, int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(IdOf(texture));
    }

    /// <summary>The graphics card's copy of a texture, made now if it must be.</summary>
    private uint IdOf(Texture? texture) => texture switch
    {
        null => Rlgl.GetTextureIdDefault(),
        RenderTexture rendered => targets[rendered].Texture.Id,
        _ => textures[texture].Resolve(texture, GameWindow.Density, easel),
    };
}
