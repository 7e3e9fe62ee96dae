namespace Brisomar.Profile;

/// <summary>The card that presents an opponent before a round: their figures, their gear and their posing model.</summary>
public abstract class OpponentCard : Component
{
    /// <summary>A name's left end lies this far to the left of where the layout puts it.</summary>
    public const float NameIndent = 90;

    private const int NeutralRank = 5;

    public required Sprite titleNameRank;
    public required TextNumberCounter averageScore;
    public required TextNumberCounter power;
    public required TextNumberCounter impact;
    public required TextNumberCounter control;
    public required TextNumberCounter stamina;
    public required AutoTextSetter useClub;
    public required AutoTextSetter useBall;
    public required Sprite useClubSprite;
    public required Node modelObj;
    public required Player modelMan;
    public required Player modelGirl;
    public required Node camera;
    public Player.Gender gender;

    protected Player Model => gender == Player.Gender.Man ? modelMan : modelGirl;

    public void CameraActive(bool active) => camera.SetActive(active);

    /// <summary>
    /// Strikes the pose that a shuffled order gives this card. A man leaves the last of the three poses to others.
    /// </summary>
    public void SetComparisonAnime(int number, int[] poseOrder)
    {
        const int lastPose = 2;
        bool swaps = gender == Player.Gender.Man && poseOrder[number] == lastPose && number < lastPose;
        Model.StartFinalResult(NeutralRank, poseOrder[swaps ? lastPose : number], SetFinalAnimationTimeFlag: false);
        modelObj.SetActive(true);
    }

    public void StopAnimation() => Model.StopAnimation();

    public void ResumptionAnimation() => Model.ResumptionNowAnimation();

    protected void ShowNameAndTitle(Sprite name, NpcDataTable.NpcData npc, float indent)
    {
        Number(name, npc.no);
        name.Node.MoveLocallyTo(name.Node.LocalPosition.XY + new Vector2(name.Size.X / 2 - indent, 0));
        Number(titleNameRank, npc.matchPlayNpcData.titleNameRank);
    }

    protected void ShowGolfer(NpcDataTable.NpcData npc, int order)
    {
        NpcDataTable.MatchPlayNpcData figures = npc.matchPlayNpcData;
        averageScore.SetNum(figures.averageScore);
        power.SetNum(figures.power);
        impact.SetNum(figures.impact);
        control.SetNum(figures.control);
        stamina.SetNum(figures.stamina);
        useClub.LoadText(figures.useClub);
        useBall.LoadText(figures.useBall);
        Number(useClubSprite, figures.useClub);

        gender = npc.equipmentInfo.Gender;
        modelObj.SetActive(true);
        Model.Node.SetActive(true);
        Model.ModelWearPartsUpdate(npc.equipmentInfo);
        Model.SetAllModelLayer(Layers.Player(order + 1));
    }

    /// <summary>Changes the first picture of a series for another of it.</summary>
    private static void Number(Sprite sprite, int number) => sprite.SetSprite(sprite.SpriteName.Replace("00", $"{number:00}"));
}
