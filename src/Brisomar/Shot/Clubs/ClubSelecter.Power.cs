namespace Brisomar.Shot;

// How far the power ability and the club set stretch every club.
public sealed partial class ClubSelecter
{
    /// <summary>The club power of a full launch.</summary>
    public const float PowerSave = 230;

    public const float PowerSaveMin = 1;
    public const float PowerSaveMax = 1.43f;
    public const int pointMax = 99;
    public const float maxMagnification = 2.4255f;
    public const float mathMagnification = 0.0245f;

    /// <summary>What each point of a club set adds to the limit of a golfer who is past the highest ability.</summary>
    private const float LimitPerBonusPoint = 0.008666667f;

    public MagnificationType m_MagnificationType;
    public float OnesMagnification;

    /// <summary>What each ability point adds under <see cref="MagnificationType.Array"/>.</summary>
    public float[] ArrayMagnification = [];

    public enum MagnificationType
    {
        Default,
        Ones,
        Array,
    }

    /// <summary>The factor on every club's power; 1 for a new golfer.</summary>
    public float PowerSaveLimit { get; private set; } = PowerSaveMin;

    public float GetPowerRate() => GetPowerForCalc(mSelectType);

    public float GetPowerForCalc(Club.Type type) => clubPower[(int)type] / PowerSave * PowerSaveLimit;

    public float GetPowerSaveLimit(Club.Type type) => clubMigrationLength[(int)type] / PowerSave * PowerSaveLimit;

    public void InitPower_Save()
    {
        Game game = Game.Instance;
        bool isTutorial = game.gameMode == GameModes.Tutorial;
        int bonus = isTutorial ? 0 : ClubSetHoseiTable.Worn.GetPowerHosei();
        PowerSaveLimit = MathF.Max(LimitFor(isTutorial ? 0 : game.PlayerData.abilityPower + bonus, bonus), PowerSaveMin);
        if (m_MagnificationType != MagnificationType.Default)
            return;
        for (int i = 0; i < ClubCount; i++)
        {
            float stretched = clubMigrationLength[i] * GetPowerSaveLimit((Club.Type)i);
            Log.Info(FormattableString.Invariant($"パワーセーブ:{stretched}"));
        }
    }

    private float LimitFor(int points, int bonus)
    {
        (float top, float topPoints) = points <= pointMax
            ? (PowerSaveMax, pointMax)
            : (PowerSaveMax + bonus * LimitPerBonusPoint, pointMax + bonus);
        return m_MagnificationType switch
        {
            MagnificationType.Default => (top - 1) * Maths.Clamp01(points / topPoints) + 1,
            MagnificationType.Ones => AddUp(_ => top / topPoints),
            MagnificationType.Array => AddUp(point => ArrayMagnification[point]),
            _ => PowerSaveLimit,
        };

        float AddUp(Func<int, float> worth) =>
            Enumerable.Range(0, Math.Max(points, 0)).Aggregate(0f, (sum, point) => sum + worth(point) * maxMagnification);
    }
}
