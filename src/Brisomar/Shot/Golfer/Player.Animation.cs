using static Brisomar.Art.GolferMotions;

namespace Brisomar.Shot;

public sealed partial class Player
{
    public const int mavFinalResultAnimation = FinalPosesPerMood;

    /// <summary>Long enough for a frame to pass.</summary>
    private const float Moment = 0.01f;

    private static readonly string[] ManResultAnimations = ["Happiest", "Happier", "Happy", "Bad", "Mortifying", "Worse"];
    private static readonly string[] GirlResultAnimations = ["Happiest", "Happier", "Happy", "Mortifying", "Worse", "Bad"];
    private static readonly string[] FinalResultAnimation = ["FinalResultAFlag", "FinalResultBFlag", "FinalResultCFlag"];

    private Animator[] mAnimator = [];
    private FinalResultAnimationType finalResultType;

    public enum ResultAnimationIndex
    {
        Minus3,
        DoubleBoggy,
        Boggy,
        Par,
        Birdy,
        Eagle,
    }

    /// <summary>The mood of a final pose: pleased, neutral or dejected.</summary>
    public enum FinalResultAnimationType
    {
        FinalResultA,
        FinalResultB,
        FinalResultC,
    }

    /// <summary>The hole-out reactions, from the best result to the worst.</summary>
    private string[] ResultAnimations => gender == Gender.Man ? ManResultAnimations : GirlResultAnimations;

    /// <summary>One animator for each part of the model.</summary>
    public Animator[] GetAnimators() => mAnimator;

    public void UpdateAnimator() => mAnimator = [.. playerModelCustom.Node.GetAllInTree<Animator>()];

    public static int GetNumResultAnimations() => ManResultAnimations.Length;

    public void PlayAnimation(string state)
    {
        foreach (Animator animator in mAnimator)
            animator.Play(state);

        ResetPos();
    }

    /// <summary>Plays a state from a time given in lengths of its clip.</summary>
    public void PlayAnimationOrTime(string state, float time)
    {
        foreach (Animator animator in mAnimator)
            animator.Play(state, time);

        ResetPos();
    }

    /// <summary>Freezes the pose.</summary>
    public void StopAnimation()
    {
        foreach (Animator animator in mAnimator)
        {
            animator.Advance(0);
            animator.Speed = 0;
        }
    }

    /// <summary>Sets the golfer moving again from the entry state, which leads to whatever its flags ask for.</summary>
    public void ResumptionNowAnimation()
    {
        foreach (Animator animator in mAnimator)
        {
            animator.Enabled = false;
            animator.Enabled = true;
            animator.Speed = 1;
        }
    }

    public void ShotFlagOff() => SetFlag(ShotFlag, false);

    public void StopShot()
    {
        ShotFlagOff();
        ResetPos();
    }

    /// <summary>Takes the stance that suits a club.</summary>
    public void ChangeIdleMotion(Club.Type clubType)
    {
        ClearFlags(WoodFlag, IronFlag, PatterFlag);
        if (ClassOf(clubType) is var (_, flag))
            SetFlag(flag, true);
    }

    public void StartOB()
    {
        SetClubVisible(false);
        SetFlag(ObFlag, true);
        foreach (Animator animator in mAnimator)
            animator.Play(OutOfBounds);

        BlinkEnabled = false;
        ChangeFace(OutOfBoundsFace);
    }

    public void EndOB()
    {
        SetFlag(ObFlag, false);
        ResumeBlinking();
        ChangeFace(nameof(FaceType.Default));
    }

    /// <summary>Reacts to holing out. 0 is the best result.</summary>
    public void StartGameClear(int resultParam)
    {
        SetFlag(ResultFlag, true);
        foreach (Animator animator in mAnimator)
            animator.SetInteger(ResultParam, resultParam);

        PlayAnimation(ResultAnimations[resultParam]);
        AwaitExpression(resultParam);
    }

    /// <summary>Previews the face of a hole-out reaction that somebody else has started.</summary>
    public void StartGameClearTest(int resultParam)
    {
        ChangeFaceNormal();
        AwaitExpression(resultParam);
    }

    /// <summary>Strikes one of the six poses that suit a rank: from its start, or already in it.</summary>
    public void StartFinalResult(int Rank, int rand, bool SetFinalAnimationTimeFlag = true)
    {
        SetClubVisible(false);
        InitializeModel();
        finalResultType = Rank switch
        {
            <= 3 => FinalResultAnimationType.FinalResultA,
            <= 7 => FinalResultAnimationType.FinalResultB,
            _ => FinalResultAnimationType.FinalResultC,
        };

        ClearFlags([ResultFlag, ObFlag, IronFlag, PatterFlag, WoodFlag, .. FinalResultAnimation]);
        SetFlag(FinalResultAnimation[(int)finalResultType], true);
        foreach (Animator animator in mAnimator)
        {
            animator.SetInteger(FinalResultNum, rand);
            animator.PlayFromSeconds(FinalPose((int)finalResultType, rand), SetFinalAnimationTimeFlag ? 1 : 0);
        }

        ChangeFaceFinalResult(finalResultType, rand);
        BlinkEnabled = false;
        holdsExpression = true;
    }

    public void EndFinalResult()
    {
        SetClubVisible(true);
        SetFlag(WoodFlag, true);
        ClearFlags(FinalResultAnimation);
        ChangeFaceNormal();
        PlayAnimation(Idle);
        ResumeBlinking();
    }

    public void StartRandomWait()
    {
        SetClubVisible(false);
        PlayAnimation(Waiting);
        foreach (Animator animator in mAnimator)
            animator.PlayFromSeconds(Waiting, 1);
    }

    /// <summary>Tries on the next skin, and swings in it.</summary>
    public void ChangeSkin()
    {
        playerModelCustom.ChangeSkinAdd();
        StartRoutine(UpdateModelAnimator());
    }

    /// <summary>Tries on a random outfit, and swings in it.</summary>
    public void ChangeParts()
    {
        playerModelCustom.ShuffleParts();
        StartRoutine(UpdateModelAnimator());
    }

    public IEnumerator<Wait> UpdateModelAnimator()
    {
        yield return Wait.Seconds(Moment);
        UpdateAnimator();
        PlayAnimation(WoodSwing);
        ChangeIdleMotion(Club.Type.Wood1);
    }

    public static void PlayImpactSE() => SoundManager.Instance.PlaySE("ImpactSoccerball");

    private static (Stance Stance, string Flag)? ClassOf(Club.Type club) => club switch
    {
        >= Club.Type.Wood1 and <= Club.Type.Wood5 => (Stance.Wood, WoodFlag),
        >= Club.Type.Iron3 and <= Club.Type.Ironsw => (Stance.Iron, IronFlag),
        Club.Type.Patter => (Stance.Putter, PatterFlag),
        _ => null,
    };

    private void SetFlag(string name, bool value)
    {
        foreach (Animator animator in mAnimator)
            animator.SetBool(name, value);
    }

    private void ClearFlags(params ReadOnlySpan<string> names)
    {
        foreach (string name in names)
            SetFlag(name, false);
    }
}
