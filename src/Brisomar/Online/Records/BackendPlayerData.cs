/*
 * Flattens the player's settings, abilities, outfit and records from three parts of the save data
 * into plain fields. The filling constructor copies the values once, so later changes to the save
 * do not reach the record. BackendReplayDataManager holds such records for received players and
 * turns them into opponents.
 */
namespace Brisomar.Online;

/// <summary>The player's own data in the form that the backend stores.</summary>
public sealed class BackendPlayerData
{
    /// <summary>
    /// Neither constructor sets it, so it stays 0 until other code assigns it.
    /// </summary>
    public int version;
    public int currentUseCharacterGender;
    /// <summary>
    /// Null in an empty record; BackendReplayDataManager.GetRoundData reads that as an empty
    /// string.
    /// </summary>
    public string? name;
    public int lv;
    public int abilityPower;
    public int abilityImpact;
    public int abilitySpin;
    public int abilityStamina;
    /// <summary>
    /// GetRoundData puts the ten worn parts back into an array in the order in which they stand
    /// here, from the club to the other item. A new part has to be added there too.
    /// </summary>
    public int currentWearPartsClub;
    public int currentWearPartsBall;
    public int currentWearPartsTops;
    public int currentWearPartsBottoms;
    public int currentWearPartsGlove;
    public int currentWearPartsHats;
    public int currentWearPartsGlasses;
    public int currentWearPartsHair;
    public int currentWearPartsSkin;
    public int currentWearPartsOrherItem;
    public int currentHairColorIndex;
    public int holeInOneNum;
    public int albatrossNum;
    public int eagleNum;
    public int birdyNum;
    public int averageScore;
    public int bestScore;
    public float longDrive;
    public float longPutt;
    public float longChipin;

    /// <summary>
    /// Leaves the numbers at 0 and the name null, for code that fills the fields itself.
    /// </summary>
    public BackendPlayerData() { }

    /// <summary>The outfit is that of the gender being played.</summary>
    public BackendPlayerData(SaveData.PlayerData player, SaveData.PerformanceData performance, SaveData.OwnedItemsData items)
    {
        (currentUseCharacterGender, name, lv) = ((int)player.currentUseCharacterGender, player.name, player.lv);
        (abilityPower, abilityImpact) = (player.abilityPower, player.abilityImpact);
        (abilitySpin, abilityStamina) = (player.abilitySpin, player.abilityStamina);

        // Indexed by ItemTypes, so the array must reach the highest value used below, or the
        // constructor throws.
        int[] worn = items.GetCurrentWearParts(player.currentUseCharacterGender);
        currentWearPartsClub = worn[(int)ItemTypes.CLUB];
        currentWearPartsBall = worn[(int)ItemTypes.BALL];
        currentWearPartsTops = worn[(int)ItemTypes.TOPS];
        currentWearPartsBottoms = worn[(int)ItemTypes.BOTTOMS];
        currentWearPartsGlove = worn[(int)ItemTypes.GLOVE];
        currentWearPartsHats = worn[(int)ItemTypes.HATS];
        currentWearPartsGlasses = worn[(int)ItemTypes.GLASSES];
        currentWearPartsHair = worn[(int)ItemTypes.HAIR];
        currentWearPartsSkin = worn[(int)ItemTypes.SKIN];
        currentWearPartsOrherItem = worn[(int)ItemTypes.OTHER_ITEM];
        currentHairColorIndex = items.GetCurrentHairColorIndex(player.currentUseCharacterGender);

        (holeInOneNum, albatrossNum) = (performance.holeInOneNum, performance.albatrossNum);
        (eagleNum, birdyNum) = (performance.eagleNum, performance.birdyNum);
        (averageScore, bestScore) = (performance.averageScore, performance.bestScore);
        (longDrive, longPutt, longChipin) = (performance.longDrive, performance.longPutt, performance.longChipin);
    }
}
