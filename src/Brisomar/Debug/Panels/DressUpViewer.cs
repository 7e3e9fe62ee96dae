/*
 * Draws its buttons anew on each frame and acts at once on the one pressed. debugState picks the
 * motion list or the face list, and motionState picks the reactions or the final poses within the
 * motion list. Motions are played through the shop, while faces and expressions are set on the
 * shop's player model.
 */
namespace Brisomar.Debug;

/// <summary>In the shop: hands out coins, and shows the golfer's reactions, final poses and faces.</summary>
public sealed class DressUpViewer(CustomizeScreen shop) : DebugPanel
{
    private const float Width = 108;
    private const float Top = 67.2f;
    private const int Rows = 3;

    /// <summary>
    /// The order matters: a name's index is the man's expression number and also the index into
    /// GirlExpressions.
    /// </summary>
    private static readonly string[] ResultMotionName = ["Happiest", "Happier", "Happy", "Bad", "Mortifying", "Worse"];
    /// <summary>
    /// Indexed by signNum together with the labels below, so both arrays need the same length and
    /// order.
    /// </summary>
    private static readonly string[] FinalResultMotionName = ["A", "B", "C"];
    private static readonly string[] FinalResultMotionNameName = ["喜び:", "普通:", "悲しみ:"];

    /// <summary>The girl's expression for each reaction. The man's has the reaction's own number.</summary>
    private static readonly int[] GirlExpressions = [0, 0, 0, 5, 3, 4];

    private SELECTDEBUGMT debugState;
    private SELECTDEBUGMTMOTION motionState;

    /// <summary>The mood of the final poses.</summary>
    private int signNum;

    /// <summary>
    /// NULL must stay the first value, since Toggle closes a list by assigning the enum's default.
    /// </summary>
    private enum SELECTDEBUGMT { NULL, MOTION, Texture }

    private enum SELECTDEBUGMTMOTION { NULL, RESULT, FINAL, WAIT }

    private Player Model => shop.GetPlayer();

    private bool IsMan => shop.gender == Player.Gender.Man;

    /// <summary>Shows one of the faces of the model's skin.</summary>
    public void SkinChange(int face)
    {
        PlayerModelCustom parts = shop.GetModelCustom();
        string path = parts.MakeTexturePath(ItemTypes.SKIN, face, parts.SkinTexNum);
        parts.SetFaceRender();
        Model.Face = Resources.Load<Texture>(path);
        Log.Info(path);
    }

    protected override void Draw()
    {
        if (Button(0, 576, Width, "１万コイン増"))
            AddCoins(10000);
        if (Button(0, 640, Width, "1万コイン減"))
            AddCoins(-10000);
        if (Cell(0, 0, "モーション切り替え"))
            Toggle(ref debugState, SELECTDEBUGMT.MOTION);
        if (Cell(0, 1, "表情切り替え"))
            Toggle(ref debugState, SELECTDEBUGMT.Texture);

        // Set on each frame, so blinking stops while either list is open and resumes once it is
        // closed.
        Model.BlinkEnabled = debugState == SELECTDEBUGMT.NULL;
        if (debugState == SELECTDEBUGMT.MOTION)
            DrawMotions();
        else if (debugState == SELECTDEBUGMT.Texture)
            DrawFaces();
    }

    private static bool Cell(float x, int row, string text) => Button(x, Top + row * ButtonHeight, Width, text);

    /// <summary>
    /// Pressing the button of the open mode closes it; pressing another switches straight over.
    /// </summary>
    private static void Toggle<T>(ref T mode, T chosen) where T : struct, Enum => mode = mode.Equals(chosen) ? default : chosen;

    private void DrawMotions()
    {
        const float x = 113.4f;
        if (Cell(x, 0, "結果演出"))
            Toggle(ref motionState, SELECTDEBUGMTMOTION.RESULT);
        if (Cell(x, 1, "最終結果"))
            Toggle(ref motionState, SELECTDEBUGMTMOTION.FINAL);

        // Acts once and leaves motionState alone, so an open sub-list is skipped for this frame
        // and returns on the next.
        if (Cell(x, 2, "待機"))
        {
            SkinChange(0);
            shop.SetAnimation();
        }
        else if (motionState == SELECTDEBUGMTMOTION.RESULT)
        {
            DrawReactions();
        }
        else if (motionState == SELECTDEBUGMTMOTION.FINAL)
        {
            DrawFinalPoses();
        }
    }

    private void DrawReactions()
    {
        foreach ((int index, string name) in ResultMotionName.Index())
        {
            // Fills columns of three from the top: index 4 lands in column 4 / 3 = 1, at x = 216 +
            // 108 = 324, and in row 4 % 3 = 1.
            if (!Cell(216 + index / Rows * Width, index % Rows, name))
                continue;

            SkinChange(0);
            shop.SetAnimation(GolferMotions.ResultFlag, $"Result.{name}", true);
            // For "Bad", index 3, a man gets expression 3 and the girl GirlExpressions[3] = 5.
            Model.StartGameClearTest(IsMan ? index : GirlExpressions[index]);
        }
    }

    private void DrawFinalPoses()
    {
        // Rows doubles as the number of variants of each mood; the buttons show them from 1, while
        // the calls take them from 0.
        for (int variant = 0; variant < Rows; variant++)
        {
            if (!Cell(216, variant, $"{variant + 1}"))
                continue;

            shop.GetModelCustom().SetFaceRender();
            shop.SetAnimation($"FinalResult{FinalResultMotionName[signNum]}Flag", GolferMotions.FinalPose(signNum, variant),
                true);
            Model.ChangeFaceFinalResult((Player.FinalResultAnimationType)signNum, variant);
        }

        // Steps through the moods and wraps from 2 to 0. The poses above are already handled by
        // then, so the new mood applies from the next frame.
        if (Cell(432, 0, FinalResultMotionNameName[signNum] + FinalResultMotionName[signNum]))
            signNum = (signNum + 1) % FinalResultMotionName.Length;
    }

    private void DrawFaces()
    {
        // The fifth face is number 4 for a man and 5 otherwise, so the label and the call use the
        // face's number, and the index only places the button.
        int[] faces = [0, 1, 2, 3, IsMan ? 4 : 5];
        foreach ((int index, int face) in faces.Index())
        {
            if (Cell(113.4f + index / Rows * Width, index % Rows, $"face0{face}"))
                SkinChange(face);
        }
    }
}
