/*
 * Holds the backend identifiers of one player as plain text, with one more for each tournament
 * slot. Nothing here talks to the backend; the record only stores the values and checks their size
 * and length after decoding.
 */
namespace Brisomar.Core;

public sealed partial class SaveData
{
    /// <summary>The identifiers of the player's data on the backend.</summary>
    public sealed class BackendCloudData : ISaveRecord
    {
        public const string Unassigned = "0";

        public string? m_objectId = Unassigned;
        /// <summary>
        /// These entries start as null, not as Unassigned, so a test for a missing event identifier
        /// has to allow for both.
        /// </summary>
        public string?[] m_eventObjectId = new string?[TournamentData.TournamentMax];
        public string? m_profileId = Unassigned;
        public string? m_eventManagerId = Unassigned;
        public string? m_dataMigrationId = Unassigned;
        public string? m_dataMigrationPassword = Unassigned;

        public string?[] EventObjectId { get => m_eventObjectId; set => m_eventObjectId = value; }
        public string? ProfileId { get => m_profileId; set => m_profileId = value; }
        public string? EventManagerId { get => m_eventManagerId; set => m_eventManagerId = value; }
        public string? DataMigrationId { get => m_dataMigrationId; set => m_dataMigrationId = value; }
        public string? DataMigrationPassword { get => m_dataMigrationPassword; set => m_dataMigrationPassword = value; }

        /// <summary>
        /// The size check has to come first, because Append would throw on an absent array.
        /// </summary>
        bool ISaveRecord.IsUsable =>
            Stored.AllSized(TournamentData.TournamentMax, m_eventObjectId)
            && m_eventObjectId.Append(m_objectId).Append(m_profileId).Append(m_eventManagerId).Append(m_dataMigrationId)
                .Append(m_dataMigrationPassword).All(text => Stored.Fits(text, Stored.LongestIdentifier));
    }
}
