/*
 * Holds a golfer's club figures and tracks which club is out. Each column of the club table is
 * copied into an array indexed by Club.Type, and mSelectType picks the entry that the current-club
 * properties read. NextClub and PrevClub go through ClubButtonSub, which searches for a playable
 * club and hands it to ChangeClub to swap the visible model. OnStart may narrow the playable
 * grounds for a tournament, which that search then respects.
 */
namespace Brisomar.Shot;

/// <summary>One golfer's bag: the 13 clubs, and the one that is in their hands.</summary>
public sealed partial class ClubSelecter : Behaviour
{
    /// <summary>
    /// ChangeClub looks up child nodes by these names, so they must match the model's nodes. Wedges
    /// share the iron model.
    /// </summary>
    public const string WoodModel = "wood00";
    public const string IronModel = "iron00";
    public const string PutterModel = "patter00";

    private const int ClubCount = (int)Club.Type.Num;

    private static readonly Club.Type[] BannedUnderEvenIron =
        [Club.Type.Wood1, Club.Type.Wood3, Club.Type.Wood5, Club.Type.Iron4, Club.Type.Iron6, Club.Type.Iron8];

    /// <summary>
    /// Each instance builds its own arrays, so changing an element affects this golfer only.
    /// </summary>
    public readonly float[] clubAngle = Column(club => club.Angle);
    public readonly float[] clubPower = Column(club => club.Power);
    public readonly Club.EffectiveGroundTypes[] effectiveGroundTypes = Column(club => club.ToEffectiveGroundTypes());
    public readonly float[] clubMigrationLength = Column(club => club.Reach);

    public readonly Club.InnerScaleTableElement[] innerScaleTable =
        Column(club => new Club.InnerScaleTableElement(club.Type.ToString(), club.PowerWindow));

    /// <summary>
    /// Index into the arrays above. Setting it directly changes the figures but not the visible
    /// model; ChangeClub does both.
    /// </summary>
    public Club.Type mSelectType;

    public enum WeightType
    {
        Middle,
        Light,
        Heavy,
    }

    public WeightType Weight { get; init; }

    public Club.Type CurrentClubType => mSelectType;

    public float ClubAngle => GetShotAngle(mSelectType);

    public float ClubPower => clubPower[(int)mSelectType];

    public float ClubMigrationLength => clubMigrationLength[(int)mSelectType];

    /// <summary>
    /// Stepping back adds 12 instead of subtracting 1, so the remainder stays in range: from 0 it
    /// gives 12 % 13 = 12, and forward from 12 it gives 13 % 13 = 0.
    /// </summary>
    public static int IncOrDec_loop(bool trueInc_falseDec, int i) => (i + (trueInc_falseDec ? 1 : ClubCount - 1)) % ClubCount;

    public float GetShotAngle(Club.Type type) => clubAngle[(int)type];

    public Club.EffectiveGroundTypes GetCurrentEffectiveGroundTypes() => effectiveGroundTypes[(int)mSelectType];

    public Club.InnerScaleTableElement GetCurrentShotAreaInnerScale() => innerScaleTable[(int)mSelectType];

    /// <summary>Takes a club out, and shows it in the colours of a club set.</summary>
    public void ChangeClub(Club.Type type, int clubSetNum)
    {
        mSelectType = type;
        // Hides every child first, so only the model chosen below is visible.
        foreach (Node child in Node.Children)
            child.SetActive(false);

        (string Model, string Texture)? look = Club.ToOomakanaBunruiIndex(type) switch
        {
            Club.OomakanaBunrui.Wood => (WoodModel, "Texture/Club/club_wood_"),
            Club.OomakanaBunrui.Iron or Club.OomakanaBunrui.Wedge => (IronModel, "Texture/Club/club_iron_"),
            Club.OomakanaBunrui.Patter => (PutterModel, "Texture/Club/club_patter_"),
            _ => null,
        };
        if (look is not var (modelName, texture))
        {
            Log.Error($"Club index out of range: {(int)type}");
            return;
        }

        Node model = Node.Child(modelName);
        model.SetActive(true);
        // The set number has at least two digits: set 3 with a wood loads "club_wood_03".
        model.Require<MeshRenderer>().Material.Texture = Resources.Load<Texture>($"{texture}{clubSetNum:00}");
        Game.Instance.LastUseClub = type;
    }

    public void NextClub() => ClubButtonSub(true);

    public void PrevClub() => ClubButtonSub(false);

    /// <summary>Steps round the bag to the next club that the human's lie allows, if there is one.</summary>
    public void ClubButtonSub(bool plusTrue_minusFalse)
    {
        PlayerKanrenMatomari human = StageFlowBase.Instance.PlayerPlayer;
        Ground.Type lie = human.ball.GetCurrentContactGroundType();
        int current = (int)mSelectType;
        // Starts one step away and ends on returning to the current club, so at most 12 others are
        // tried and the club stays if none fits.
        for (int i = IncOrDec_loop(plusTrue_minusFalse, current); i != current; i = IncOrDec_loop(plusTrue_minusFalse, i))
        {
            if (effectiveGroundTypes[i].ArgumentIsEffective(lie, human.ball.ContactObjectName))
            {
                ChangeClub((Club.Type)i, human.player.clubSetNum);
                return;
            }
        }
    }

    /// <summary>The last club is remembered for each course class, so a class one past the last must not be current.</summary>
    internal static void WrapCourseClass()
    {
        if ((int)Game.Instance.mClassType == 2)
            Game.Instance.mClassType = 0;
    }

    protected override void OnCreate() => WrapCourseClass();

    protected override void OnStart()
    {
        InitPower_Save();
        if (Game.Instance.mLimitType != Game.TournamentLimitType.EvenIron)
            return;
        // Only ClubButtonSub's search consults these entries here; ChangeClub does not check them.
        foreach (Club.Type club in BannedUnderEvenIron)
            effectiveGroundTypes[(int)club] = new Club.EffectiveGroundTypes(club.ToString());
    }

    /// <summary>
    /// Casting a Club.Type to an index works because ClubSpec.All is checked to be in enum order.
    /// </summary>
    private static T[] Column<T>(Func<ClubSpec, T> pick) => [.. ClubSpec.All.Select(pick)];
}
