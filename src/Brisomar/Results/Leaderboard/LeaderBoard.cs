/*
 * Fills a fixed set of rows from Round.Scores.allScore and copies the human's row to userScore.
 * UpdateScore turns each record into an Info, lets the row write it, and finds the portrait by
 * name in the shared FieldFaces texture.
 */
namespace Brisomar.Results;

/// <summary>The standing of the whole field, with the human's row repeated under the list.</summary>
public sealed class LeaderBoard : Behaviour
{
    public required LeaderBoardInfo[] practiceScore;
    public required LeaderBoardInfo userScore;

    /// <summary>Marks the human's row.</summary>
    public required Node pickUp;

    public required ScrollView m_scrollRect;

    public void OpenResult() => Node.Require<ScoreSheet>().Show(isResult: true, Texts.Get("result/standings"));

    public void OpenPause() => Node.Require<ScoreSheet>().Show(isResult: false);

    public void Close() => Node.SetActive(false);

    /// <summary>
    /// Rows follow the order of allScore; nothing is sorted here. Rows beyond the field are hidden,
    /// and golfers beyond the rows are left out.
    /// </summary>
    public void UpdateScore()
    {
        List<ScoreManager.ScoreInfo> field = Round.Scores.allScore;
        // Switched off first, so that it also tells, after the loop, whether the human was found;
        // if not, the repeated row is hidden too.
        pickUp.SetActive(false);
        for (int row = 0; row < practiceScore.Length; row++)
        {
            practiceScore[row].Node.SetActive(row < field.Count);
            if (row >= field.Count)
                continue;

            LeaderBoardInfo.Info info = InfoOf(field[row]);
            practiceScore[row].SetInfo(info);
            FaceDisplay(field[row], row);
            if (field[row].playerIndex != Game.Instance.playerOderIndex)
                continue;

            userScore.SetInfo(info);
            ShowFace(userScore.face, info.PlayerName);
            pickUp.SetActive(true);
            pickUp.MoveTo(practiceScore[row].Node.Position.XY);
        }
        userScore.Node.SetActive(pickUp.IsActive);
        m_scrollRect.VerticalPosition = 1;
    }

    public void FaceDisplay(ScoreManager.ScoreInfo allInfo, int playerCount) =>
        ShowFace(practiceScore[playerCount].face, allInfo.playerName);

    /// <summary>
    /// Two golfers with the same name get the first one's face. Without a match the texture is
    /// cleared, or a reused row would keep its former face.
    /// </summary>
    private static void ShowFace(Picture picture, string name)
    {
        Game.FaceUserInfo? slot = Array.Find(Game.Instance.faceUserInfo, face => face.userName == name);
        picture.Texture = slot is null ? null : FieldFaces.Texture;
        picture.UvRect = slot?.faceObjInfo ?? Rect.Unit;
    }

    /// <summary>
    /// A golfer with no scores or no rank gets only a name, and the row blanks the rest.
    /// </summary>
    private static LeaderBoardInfo.Info InfoOf(ScoreManager.ScoreInfo golfer) =>
        golfer.listScore.Count == 0 || golfer.ranking == ScoreManager.ScoreInfo.Unranked
            ? new(golfer.playerName)
            : new(golfer.playerName, golfer.sumScore, LastHoleOf(golfer), golfer.ranking, golfer.GetRankingUpDown());

    // In practice the lists are padded from the first hole of the course.
    private static int LastHoleOf(ScoreManager.ScoreInfo golfer) =>
        golfer.listScore.Count + (Round.IsPractice ? 0 : Game.Instance.startHoleIndex);
}
