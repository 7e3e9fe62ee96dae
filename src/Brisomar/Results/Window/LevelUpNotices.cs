namespace Brisomar.Results;

/// <summary>
/// What a result window announces over itself, in this order: a new level, its ability points and a new title rank.
/// </summary>
public sealed class LevelUpNotices
{
    public required PopUpDual lvUpDialog;
    public required TextNumberCounter popUpLv;
    public required TextNumberCounter popUpSt;
    public required StatusEditGui statusDialog;
    public required Node rankUpObj;

    /// <summary>Their names hold "00" where the rank goes.</summary>
    public required Sprite[] rankSprite;

    public bool LvUpFlag { get; private set; }

    public bool rankUpFlag { get; private set; }

    /// <param name="isFinalResult">A round's end can raise the rank by wins and places too; a hole only by the level.</param>
    public void Prepare(bool isLvUp, int level, bool isFinalResult)
    {
        SaveData.PlayerData player = Game.Instance.PlayerData;
        LvUpFlag = isLvUp;
        rankUpFlag = isFinalResult
            ? TitleNameRankHelper.IsRankUp()
            : player.GetTitleRank() < TitleNameRankHelper.GetVirtualLvRank();
        if (rankUpFlag)
        {
            foreach (Sprite sprite in rankSprite)
                sprite.SetSprite(sprite.SpriteName.Replace("00", $"{TitleNameRankHelper.GetRankUpRank():00}"));
        }
        if (!isLvUp)
            return;

        popUpLv.SetNum(level);
        popUpSt.SetNum(player.workAddAbility);
        (lvUpDialog.updateFlag, lvUpDialog.updateObjOne) = (true, statusDialog.Node);
        statusDialog.Init();

        var afterPoints = statusDialog.Node.Require<PopUpDual>();
        (afterPoints.updateFlag, afterPoints.updateObj) = (rankUpFlag, [rankUpObj]);
    }

    public void Open()
    {
        if (LvUpFlag)
            lvUpDialog.Open();
        else if (rankUpFlag)
            rankUpObj.SetActive(true);
    }
}
