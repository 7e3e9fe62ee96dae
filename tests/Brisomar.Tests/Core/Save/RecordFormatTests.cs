/*
 * Fixes the bytes of a stored record and how the decoder treats bytes that are wrong. The first
 * tests compare RecordEncoder's output with literal MessagePack forms, so a change that still
 * reads its own output is caught as well. The others feed RecordDecoder incomplete, malformed and
 * randomly damaged records, which it must either read or refuse with an expected exception. The
 * last looks at the vector in the enciphered file around a record.
 */
using System.Security.Cryptography;

namespace Brisomar.Tests;

public class RecordFormatTests
{
    /// <summary>
    /// Signed numbers keep to signed forms: 200 takes three bytes as an int but two as a uint. Text
    /// of 32 bytes goes straight to the form with a two-byte length, because the newer one-byte
    /// form is not used. Enums and dates are stored as maps with one entry.
    /// </summary>
    public static TheoryData<object, string> StoredForms => new()
    {
        { 127, "7F" },
        { 200, "D100C8" },
        { 70000, "D200011170" },
        { -32, "E0" },
        { -33, "D0DF" },
        { -129, "D1FF7F" },
        { 200u, "CCC8" },
        { 1.5f, "CA3FC00000" },
        { new string('a', 31), "BF" + string.Concat(Enumerable.Repeat("61", 31)) },
        { new string('a', 32), "DA0020" + string.Concat(Enumerable.Repeat("61", 32)) },
        { Quib2Define.Rank.B, "81A776616C75655F5F02" },
        { new DateTime(2016, 4, 1), "81A95F6461746544617461CF08D359C0918E8000" },
    };

    [Theory]
    [MemberData(nameof(StoredForms))]
    public void ValuesTakeTheirStoredForms(object value, string hex) =>
        Assert.Equal(hex, Convert.ToHexString(RecordEncoder.Pack(value)));

    [Fact]
    public void PropertiesAreKeyedByTheirNames() => Assert.Equal(
        [0x83, 0xA8, .. "IsUnlock"u8, 0xC3, 0xB3, .. "SinglePlayClearRank"u8, 0x00, 0xB4, .. "SinglePlayClearScore"u8, 0xF7],
        RecordEncoder.Pack(new SaveData.StageClearInfo { IsUnlock = true }));

    [Fact]
    public void AFieldThatTheMapLacksIsEmptyRatherThanAsConstructed()
    {
        // A map of one entry, followed by a byte that MessagePack never uses, which must be left
        // unread. The missing displayWorkLv becomes 0 and not the -1 that means no pending level.
        var player = RecordDecoder.Unpack<SaveData.PlayerData>((byte[])[0x81, 0xA2, .. "lv"u8, 7, 0xC1]);

        Assert.Equal((7, 0, Player.Gender.Man), (player.lv, player.displayWorkLv, player.currentUseCharacterGender));
        Assert.Null(player.localProfileId);
    }

    /// <summary>
    /// Every case must end in the same exception type. A length of FFFFFFFF would be -1 as an int
    /// and slip under a check against the bytes left, so such lengths are tried for text and for
    /// maps.
    /// </summary>
    [Theory]
    [InlineData("C0")] // no record at all
    [InlineData("81A17801")] // a key that names no field
    [InlineData("810101")] // a key that is not text
    [InlineData("81A26C76C0")] // nil for a number
    [InlineData("81A26C76CCC8")] // an unsigned form in a signed field
    [InlineData("81A26C76D30000000000000001")] // 64 bits in a field of 32
    [InlineData("81A46E616D65D90161")] // the newer text form
    [InlineData("81A46E616D65DB7FFFFFFF")] // a text longer than the bytes left
    [InlineData("81A46E616D65DBFFFFFFFF")]
    [InlineData("DFFFFFFFFF")]
    public void MalformedRecordsAreRefused(string hex) =>
        Assert.Throws<InvalidDataException>(() => RecordDecoder.Unpack<SaveData.PlayerData>(Convert.FromHexString(hex)));

    [Fact]
    public void MutatedRecordsAreReadOrRefusedWithoutLargeAllocations()
    {
        using var game = CoreBench.Start();
        var save = Game.Instance.GetSaveData;

        Mutate(RecordEncoder.Pack(save.systemData), bytes => RecordDecoder.Unpack<SaveData.SystemData>(bytes));
        Mutate(RecordEncoder.Pack(save.playerData), bytes => RecordDecoder.Unpack<SaveData.PlayerData>(bytes));
        Mutate(RecordEncoder.Pack(save.stageData), bytes => RecordDecoder.Unpack<SaveData.StageData>(bytes));
        Mutate(RecordEncoder.Pack(save.ownedItemsData), bytes => RecordDecoder.Unpack<SaveData.OwnedItemsData>(bytes));
        Mutate(RecordEncoder.Pack(save.performanceData), bytes => RecordDecoder.Unpack<SaveData.PerformanceData>(bytes));
        Mutate(RecordEncoder.Pack(save.m_CarrierData), bytes => RecordDecoder.Unpack<SaveData.CarrierData>(bytes));
        Mutate(RecordEncoder.Pack(save.m_Communication), bytes => RecordDecoder.Unpack<SaveData.CommunicationData>(bytes));
        Mutate(RecordEncoder.Pack(save.m_BackendCloud), bytes => RecordDecoder.Unpack<SaveData.BackendCloudData>(bytes));
        Mutate(RecordEncoder.Pack(save.m_MatchPlay), bytes => RecordDecoder.Unpack<SaveData.MatchPlayData>(bytes));
        Mutate(RecordEncoder.Pack(save.m_Tournament), bytes => RecordDecoder.Unpack<SaveData.TournamentData>(bytes));
        // The flags are damaged as a whole file, so the hits also fall on its header and
        // ciphertext.
        Mutate(
            File.ReadAllBytes(game.PathOf(SaveData.FlagsDataName)),
            bytes => SaveData.ReadEnciphered<SaveData.FlagsInfo>(new BinaryReader(new MemoryStream(bytes))));
    }

    private static void Mutate(byte[] sound, Action<byte[]> read)
    {
        // Headers that announce long texts, arrays and maps, and bytes that make their lengths
        // huge.
        byte[] longHeaders = [0xDA, 0xDB, 0xDC, 0xDD, 0xDE, 0xDF, 0x7F, 0xFF];
        var random = new Random(sound.Length);
        for (var round = 0; round < 1500; round++)
        {
            // The range makes a copy, so the sound bytes survive for the next round. Every fifth
            // round also cuts the end off.
            var bytes = sound[..(round % 5 == 0 ? random.Next(1, sound.Length) : sound.Length)];
            for (var hits = random.Next(1, 4); hits > 0; hits--)
                bytes[random.Next(bytes.Length)] = round % 2 == 0 ? (byte)random.Next(256) : random.GetItems(longHeaders, 1)[0];

            // Counts this thread alone, so the reading must not move to another.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var error = Record.Exception(() => read(bytes));

            Assert.True(
                error is null or InvalidDataException or EndOfStreamException or CryptographicException,
                $"Round {round}: {error}");
            // At most one mebibyte, however large a length the damaged bytes claim.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
        }
    }

    [Fact]
    public void TwoGamesOfTheSameSeedWriteTheirFilesWithVectorsOfTheirOwn()
    {
        string VectorOfPlayerFile()
        {
            using GameDriver game = CoreBench.Start();
            // The vector follows a length of four bytes. Drawing it from the game's seeded random
            // numbers would make the two equal.
            return Convert.ToHexString(File.ReadAllBytes(game.PathOf(SaveData.PlayerDataName))[4..20]);
        }

        Assert.NotEqual(VectorOfPlayerFile(), VectorOfPlayerFile());
    }
}
