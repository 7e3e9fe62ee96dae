namespace Brisomar.Profile;

// The two models: which one is shown, how its parts keep in step, and how it turns.
public sealed partial class CustomizeScreen
{
    /// <summary>Degrees a frame below which a spin has died down.</summary>
    private const float LeastSpin = 0.01f;

    private static readonly string[] PoseFlags =
        [GolferMotions.ResultFlag, "FinalResultAFlag", "FinalResultBFlag", "FinalResultCFlag"];

    public required Player player;
    public required Player playerGirl;

    /// <summary>Carries a <see cref="Drag"/> and a <see cref="Flick"/>.</summary>
    public Node? playerRotationDragAndFlickArea;

    private float rot;

    /// <summary>The parts have been brought into step since one was last changed.</summary>
    private bool animeFlg;

    public static PlayerModelCustom GetModelCustom(Player model) => model.playerModelCustom;

    public static void SetVisible(Player model, bool visible)
    {
        model.playerModelCustom.SetVisible(visible);
        MainMenuScreen.SetVisibleShadow(model.playerModelCustom, visible);
    }

    public Player GetPlayer() => gender == Player.Gender.Man ? player : playerGirl;

    public PlayerModelCustom GetModelCustom() => GetModelCustom(GetPlayer());

    public void SetVisibleGender()
    {
        SetVisible(player, gender == Player.Gender.Man);
        SetVisible(playerGirl, gender == Player.Gender.Girl);
    }

    public void ChangePart(PlayerModelCustom model, ItemTypes itemType, int modelIndex, int textureIndex)
    {
        model.ChangePart(itemType, modelIndex, textureIndex);
        SetAnimationPlay();
        model.FindAnimatorDoreka();
        animeFlg = false;
    }

    /// <summary>Stands the model at ease.</summary>
    public void SetAnimation()
    {
        foreach (Animator animator in GetPlayer().GetAnimators())
        {
            animator.SetBool(GolferMotions.ResultFlag, true);
            animator.PlayFromSeconds(GolferMotions.Waiting, 1);
            animator.Speed = 1;
        }
        GetPlayer().ResetPos();
    }

    /// <summary>Plays any state from its start, with one flag set or cleared to hold it.</summary>
    public void SetAnimation(string boolName, string stateName, bool flag)
    {
        foreach (Animator animator in GetPlayer().GetAnimators())
        {
            foreach (string pose in PoseFlags)
                animator.SetBool(pose, false);
            animator.SetFloat(GolferMotions.FaceCue, 0);
            animator.SetBool(boolName, flag);
            animator.Play(stateName, 0);
            animator.Speed = 1;
        }
        GetPlayer().ResetPos();
    }

    /// <summary>Brings every part into step with the first.</summary>
    public void SetAnimationPlay()
    {
        if (GetPlayer().GetAnimators() is not [Animator leader, ..] animators)
            return;

        float time = leader.NormalizedTime;
        foreach (Animator animator in animators)
        {
            (animator.Node.LocalPosition, animator.Node.LocalRotation) = (leader.Node.LocalPosition, leader.Node.LocalRotation);
            animator.SetBool(GolferMotions.ResultFlag, true);
            animator.Play(GolferMotions.Waiting, time);
        }
    }

    public void SetAnimationStop()
    {
        foreach (Animator animator in GetPlayer().GetAnimators())
            animator.Speed = 0;
    }

    /// <summary>Stops any spin and turns the golfer to face the camera again.</summary>
    public void FaceCamera()
    {
        rot = 0;
        FittingRoom.FaceCamera(GetPlayer());
    }

    private void TurnModel()
    {
        if (playerRotationDragAndFlickArea is not { } area)
            return;

        TurningTuning tuning = TurningTuning.Values;
        float degrees = area.Require<Drag>() is { MouseDrag: true } drag
            ? MathF.Sign(drag.Delta.X) * tuning.DragRotationSpeed * Time.Delta
            : 0;
        if (area.Require<Flick>() is { MouseFlick: true, TouchDelta.X: not 0 } flick)
            rot = MathF.Sign(flick.TouchDelta.X) * tuning.FlickRotationSpeed * Time.Delta;

        // The side that faces the player follows the pointer.
        GetPlayer().Node.Rotate(Vector3.Down * (degrees + rot));
        rot = MathF.Abs(rot) < LeastSpin ? 0 : rot * tuning.FlickDecelerationScale;
    }
}
