namespace Brisomar.Shot;

public sealed partial class Player
{
    private const int OrdinaryBall = 0;

    /// <summary>The special ball in use, or 0 for the ordinary one.</summary>
    public int clubBallNum;

    /// <summary>How much of the wind the ball feels. A special ball's effect lasts for the rest of the hole.</summary>
    public float airBallEffect = 1;

    /// <summary>How much of its spin the ball takes.</summary>
    public float spinBallEffect = 1;

    private static SaveData.OwnedItemsData OwnedItems => Game.Instance.GetSaveData.ownedItemsData;

    /// <summary>Begins a turn: the golfer steps up to the ball and addresses it.</summary>
    public void StartIdle()
    {
        ResetLaunch();
        SetClubVisible(true);
        if (Owner.IsPlayer)
        {
            int worn = OwnedItems.GetCurrentWearParts(gender)[(int)ItemTypes.BALL];
            clubBallNum = OwnedItems.ownedSyouhiEquipmentCount[worn] >= 1 ? worn : OrdinaryBall;
            InGameGUIManager.Instance.SetVisibleIdle(true);
        }
        else
        {
            StageFlowBase.Instance.PollDistancePinFlagToBall(Owner.ball.Node.Position, Owner.IndexInArray);
        }

        TakeOutBall();
        FaceToGoal(Owner.ball.Node.Position);
        UpdatePosition();
        ShotFlagOff();
        PlayAnimation(GolferMotions.Idle);
    }

    /// <summary>Uses up one of the human's special balls. After the last one, the ordinary ball is worn again.</summary>
    public void BallConsumption()
    {
        if (!Owner.IsPlayer)
            return;

        int[] stock = OwnedItems.ownedSyouhiEquipmentCount;
        ref int worn = ref OwnedItems.GetCurrentWearParts(gender)[(int)ItemTypes.BALL];
        if (clubBallNum != OrdinaryBall && stock[worn] > 0)
            stock[worn]--;

        if (stock[worn] == 0)
            clubBallNum = worn = OrdinaryBall;
    }

    public void ResetTee()
    {
        Tee.Reset_();
        if (Owner.IsPlayer)
            DependencyProc.Instance.GroundSlopeInit();
    }

    private string BallTexturePath => $"Texture/Ball/ball{clubBallNum:00}";

    private void TakeOutBall()
    {
        const float MarksAirBall = 1;
        if (clubBallNum != OrdinaryBall)
        {
            ItemInfoTable.ItemInfo item = PlayerModelCustom.ItemsOf(gender)[(int)ItemTypes.BALL][clubBallNum];
            if (item.percentSecond == MarksAirBall)
                airBallEffect = item.percent / 100;
            else
                spinBallEffect = item.percent / 100 + 1;
        }

        Owner.ball.Node.Child("ball_00").Require<MeshRenderer>().Material.Texture = Resources.Load<Texture>(BallTexturePath);
        HoldTextures();
    }
}
