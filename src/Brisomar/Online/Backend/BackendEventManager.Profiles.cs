/*
 * Builds a viewable profile for a career opponent from the local NPC table, without sending a
 * request. The result replaces Game.selectProfile whole, so nothing of the profile viewed before
 * remains.
 */
namespace Brisomar.Online;

// What the client works out on the device.
public sealed partial class BackendEventManager
{
    /// <summary>Makes a career opponent's profile the one being viewed.</summary>
    public static void GetNpcProfile(int npcId)
    {
        // The id indexes the table directly, so it must be one of the table's entries.
        NpcDataTable.NpcData npc = Utility.FindNpcDataTable().careerNpcData[npcId];
        NpcDataTable.MatchPlayNpcData card = npc.matchPlayNpcData;
        RoundReplayParams look = npc.equipmentInfo;
        // The order in playerWear matters: gender, club, ball, the wear parts from TOPS onward,
        // then hair colour. Club and ball come from the match card, as they do in StatusData, and
        // not from the equipment.
        Game.Instance.selectProfile = new TournamentParams
        {
            RecordData = new()
            {
                name = AutoTextSetter.GetLocalizationText("Character/career_npc", npcId, NpcDataTable.CareerNpcNum),
                isNpc = true,
                npcId = npcId,
                medal = card.titleNameRank,
                averageScore = card.averageScore,
                playerWear =
                    [(int)look.Gender, card.useClub, card.useBall, .. look.CurrentWearParts[(int)ItemTypes.TOPS..],
                        look.CurrentHairColorIndex],
            },
            StatusData = new()
            {
                equipSet = card.useClub,
                equipBall = card.useBall,
                power = card.power,
                impact = card.impact,
                controll = card.control,
                stamina = card.stamina,
            },
            TorophyData = new(),
        };
    }
}
