/*
 * Pins the starting values of small save records and the exact results of a running offsetter and
 * a vector comparison. Each test builds its own objects, so no order between them matters.
 */
namespace Brisomar.Tests;

public class SmallRecordTests
{
    private static readonly int[] StageNumbers = [8, 9, 17];

    [Fact]
    public void NewSmallRecordsHoldWhatTheirFilesExpect()
    {
        var missing = new SaveData.CommunicationData();
        missing.Init();
        var flags = new SaveData.FlagsInfo { FlagTutorialSecond = true };

        // Round 11 reads 0 on a plain new object and -1 after Init, so a caller that skips Init
        // cannot tell "no round" from round 0.
        Assert.Equal((0, -1), (new SaveData.CommunicationData().m_TournamentRound[11], missing.m_TournamentRound[11]));
        Assert.Equal(
            [0x9C, .. Enumerable.Repeat<byte>(0xC0, 12)],
            RecordEncoder.Pack(new SaveData.BackendCloudData().m_eventObjectId));
        Assert.Equal([1], flags.Flags.Index().Where(flag => flag.Item).Select(flag => flag.Index));
        Assert.Equal(64, flags.Flags.Length);
        Assert.Equal([false, true, true], StageNumbers.Select(SaveData.StageData.IsInCource));
    }

    [Fact]
    public void TheSmallHelpersCountAndCompareExactly()
    {
        var offsetter = new ValueOffsetter(10, 25);
        // A call hands out the current value and then adds 25: 10, 35, 60, which leaves 85 for
        // GetValue.
        float[] values = [offsetter.GetValueAndOffset(), offsetter.GetValueAndOffset(), offsetter.GetValueAndOffset()];
        var broken = new Vector3(float.NaN, 0, 0);

        Assert.Equal([10f, 35f, 60f], values);
        Assert.Equal(85f, offsetter.GetValue());
        Assert.True(Vector3.Zero.EqualsEx(new Vector3(0, -0f, 0)));
        // NaN differs from itself, so even one and the same vector must compare as unequal, while
        // -0 and 0 above count as equal.
        Assert.Equal((false, true), (broken.EqualsEx(broken), broken.NotEqualsEx(broken)));
    }
}
