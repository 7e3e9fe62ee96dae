namespace Brisomar.Profile;

/// <summary>The card of a computer opponent.</summary>
public sealed class DisplayUserInfo : OpponentCard
{
    public required Sprite name;

    /// <summary>Fills the cards with the human's playing partners in shuffled poses, and leaves their cameras off.</summary>
    public static void PreparePartners(DisplayUserInfo[] cards, int[] poseOrder)
    {
        foreach ((int order, DisplayUserInfo card) in cards.Index())
            card.SetInfo(ScoreManager.Instance.GetPlayerMemberNpcData(order), order);

        PoseOrder.Shuffle(poseOrder);
        foreach ((int order, DisplayUserInfo card) in cards.Index())
        {
            card.SetComparisonAnime(order, poseOrder);
            card.CameraActive(false);
        }
    }

    /// <summary>Shows an opponent; <paramref name="order"/> is the card's place among the opponents, from 0.</summary>
    public void SetInfo(NpcDataTable.NpcData npc, int order)
    {
        ShowNameAndTitle(name, npc, NameIndent);
        ShowGolfer(npc, order);
    }

    /// <summary>Shows an opponent who stands at ease, from a time given in lengths of that clip.</summary>
    public void SetInfo(NpcDataTable.NpcData npc, int order, float poseTime)
    {
        ShowNameAndTitle(name, npc, indent: 0);
        ShowGolfer(npc, order);
        Model.PlayAnimationOrTime(GolferMotions.Waiting, poseTime);
    }
}
