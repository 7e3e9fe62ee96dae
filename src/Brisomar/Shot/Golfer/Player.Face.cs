namespace Brisomar.Shot;

public sealed partial class Player
{
    private const string OutOfBoundsFace = "Mortifying";
    private const int OpenEyesFace = 0;
    private const int BlinkCycleFrames = 100;
    private const int ClosedEyesFrames = 5;

    /// <summary>The face of each hole-out reaction, by gender.</summary>
    private static readonly int[][] ExpressionFaces = [[2, 2, 1, 3, 3, 4], [2, 2, 1, 3, 5, 3]];

    /// <summary>The face of each final pose, by gender and mood.</summary>
    private static readonly int[][][] FinalResultFaces =
    [
        [[1, 2, 2, 1, 2, 2], [0, 0, 3, 0, 1, 0], [3, 3, 4, 3, 4, 3]],
        [[2, 1, 0, 1, 0, 1], [0, 0, 0, 0, 0, 0], [5, 3, 3, 3, 3, 3]],
    ];

    private MeshRenderer? faceRenderer;
    private Texture? mDefaultFaceTexture;
    private Texture? meAiteruTexture;
    private Texture? blinkTexture;
    private int blinkTimer;
    private string mNextFace = nameof(FaceType.Default);

    /// <summary>Keeps a golfer that was posed before its first frame from starting to blink its expression away.</summary>
    private bool holdsExpression;

    public enum FaceType
    {
        Worse,
        Bad,
        Happy,
        Happier,
        Happiest,
        Default,
    }

    public bool BlinkEnabled { get; set; }

    /// <summary>The skin texture that the face shows now.</summary>
    public Texture? Face
    {
        get => faceRenderer?.SharedMaterial.Texture;
        set => faceRenderer?.Material.Texture = value;
    }

    public void SetFaceRenderer(MeshRenderer? face)
    {
        faceRenderer = face;
        if (face?.Node.Parent is { } body)
            Recentre(body);
    }

    public void LoadBlinkTexture()
    {
        meAiteruTexture = LoadFace(OpenEyesFace);
        blinkTexture = LoadFace(OpenEyesFace, "_ma");
        blinkTimer = 0;
        HoldTextures();
    }

    /// <summary>
    /// Has the display paint this golfer's textures now and keep them: opponents are seen only in their own views, now and
    /// then, and painting them as they first came into view would hold up that frame.
    /// </summary>
    private void HoldTextures()
    {
        IEnumerable<Texture?> worn = Node.GetAllInTree<MaterialRenderer>(includeHidden: true)
            .Select(static renderer => renderer.SharedMaterial.Texture);
        Texture? ball = Resources.Load<Texture>(BallTexturePath);
        World.Current.Rendering.Hold(this, worn.Append(meAiteruTexture).Append(blinkTexture).Append(ball));
    }

    /// <summary>Shuts open eyes, and opens those of any other face.</summary>
    public void Blink() => Face = Face == meAiteruTexture ? blinkTexture : meAiteruTexture;

    /// <summary>Shows the face of a hole-out reaction, or the default face for any other name.</summary>
    public void ChangeFace(string animationName) => Face = Array.IndexOf(ResultAnimations, animationName) is >= 0 and int entry
        ? LoadFace(ExpressionFaces[(int)gender][entry])
        : mDefaultFaceTexture ?? LoadFace(OpenEyesFace);

    public void ChangeFaceNormal() => Face = LoadFace(OpenEyesFace);

    public void ChangeFaceFinalResult(FinalResultAnimationType animationType, int num) =>
        Face = LoadFace(FinalResultFaces[(int)gender][(int)animationType][num]);

    /// <summary>Changes the face when the hole-out reaction gives its cue.</summary>
    public IEnumerator<Wait> UpdateGameClear()
    {
        yield return Wait.Seconds(Moment);
        yield return Wait.Until(() => mAnimator[0].GetFloat(GolferMotions.FaceCue) >= 1);
        ChangeFace(mNextFace);
    }

    private void AwaitExpression(int resultParam)
    {
        BlinkEnabled = false;
        SetClubVisible(false);
        mNextFace = ResultAnimations[resultParam];
        StartRoutine(UpdateGameClear());
    }

    private Texture? LoadFace(int face, string suffix = "") =>
        Resources.Load<Texture>(playerModelCustom.MakeTexturePath(ItemTypes.SKIN, face, playerModelCustom.SkinTexNum) + suffix);

    private void AdvanceBlink()
    {
        blinkTimer = (blinkTimer + 1) % BlinkCycleFrames;
        if (blinkTimer is 0 or BlinkCycleFrames - ClosedEyesFrames)
            Blink();
    }

    // Blinking toggles, so a clock that went on from the middle of a blink would keep the eyes shut instead of open.
    private void ResumeBlinking() => (BlinkEnabled, blinkTimer, holdsExpression) = (true, 0, false);
}
