/*
 * Tests the backend manager and the replay receiver directly, mostly without going through menus.
 * Requests either fail at once, when no service is installed, or leave IsSyncConnecting set until
 * an answer comes on a later frame. Results are read from the manager or from Game.Instance, where
 * some requests leave them. The last tests hand replay data over through a Bridge that plays the
 * device's receiver.
 */
using static Brisomar.Online.BackendEventManager.ERROR_TYPE;

namespace Brisomar.Tests;

public sealed class BackendTests : IDisposable
{
    /// <summary>
    /// No service is installed here; a test that needs one installs it itself.
    /// </summary>
    private readonly GameDriver game = GameDriver.Stage(SceneBasics.Add).Step();

    private static BackendEventManager Backend => BackendEventManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void WithoutAServiceRequestsFailAtOnceAndLeaveNothingToWaitFor()
    {
        Assert.False(Backend.isConnectError);
        Assert.False(Backend.SetDataMigrationData("id", "secret"));
        Backend.GetDataMigrationData("id", "secret");

        // The error is set and nothing is pending, so a caller that waits for the connection to
        // end goes on at once.
        Assert.Equal((true, false), (Backend.isConnectError, Backend.IsSyncConnecting));
        // This request returns nothing, so its failure has to be read from migrationParameter.
        Assert.Equal((int)BackendEventManager.DATAMIGRATION_TYPE.CONNECT_ERROR, Game.Instance.migrationParameter);
        Assert.False(game.Log.Contains("secret"));
    }

    [Fact]
    public void AServiceAnswersOnALaterFrame()
    {
        new StandInBackend { Day = 17 }.Install();
        Backend.GetBackendTime();
        // Right after the call the request is pending and the day is still 0, because the answer
        // has not come yet.
        Assert.Equal((true, 0), (Backend.IsSyncConnecting, Backend.EventCourseDay));

        game.Until(() => !Backend.IsSyncConnecting);
        Assert.Equal((false, 17), (Backend.isConnectError, Backend.EventCourseDay));
    }

    /// <summary>
    /// With 12 as the last one taken, 1_012_050 is no longer offered, so its middle group 012 is
    /// the present's number. Without the leading million, 12_050 is not offered either, while a
    /// further 2 in front changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1_012_050, 0, true)]
    [InlineData(2_001_012_050, 0, true)]
    [InlineData(1_012_050, 12, false)]
    [InlineData(12_050, 0, false)]
    public void ACoinPresentIsOfferedOnce(int word, int lastTaken, bool isOffered)
    {
        (Backend.coinPresent, Game.Instance.PresentFlag) = (word, lastTaken);
        // The value reads 5000 in every case, even when the present is not offered.
        Assert.Equal((isOffered, 5000), (Backend.IsExistCoinPresent(), Backend.GetCoinPresentValue()));
    }

    [Fact]
    public void AnOpponentsProfileShowsTheEquipmentOfTheirCard()
    {
        NpcDataTable.NpcData npc = Utility.FindNpcDataTable().careerNpcData[^1];
        // The profile is not returned but left in Game.Instance.selectProfile.
        BackendEventManager.GetNpcProfile(npc.no);

        int[] wear = Assert.IsType<TournamentParams>(Game.Instance.selectProfile).RecordData.playerWear;
        Assert.Equal(RankingParams.WearLength, wear.Length);
        // Slots 1 to 3 of the wear hold the club, the ball and the third of the current wear
        // parts, in that order.
        Assert.Equal([npc.matchPlayNpcData.useClub, npc.matchPlayNpcData.useBall, npc.equipmentInfo.CurrentWearParts[2]],
            wear[1..4]);
    }

    [Fact]
    public void EveryNoticeHasItsTitleAndWordsAndAllButARequiredUpdateCloseOnTheirOwnButtonsInALaterScene()
    {
        // Loads a second scene first, so that the notices have to open in a scene later than the
        // one the game started in.
        game.Load(SceneBasics.Add);
        // These notices ask a question with Yes and No; all others have a single OK.
        BackendEventManager.ERROR_TYPE[] questions =
            [EVENT_END, CONNECT_RETRY, UPDATE1, CONNECT_RETRY_FINAL_GET_TIME, CONNECT_RETRY_FINAL_SEND, CONNECT_RERTY_FINAL_RANK];
        // AssetRetry belongs to the dialog, so it is added to the values that the enum lists.
        foreach (var type in Enum.GetValues<BackendEventManager.ERROR_TYPE>().Append(NetworkErrorDialog.AssetRetry))
        {
            Backend.OpenErrorWindow(type);
            bool asks = questions.Contains(type);
            Assert.Equal((asks, !asks), (game.IsShown("Yes"), game.IsShown("OK")));
            Assert.Matches("^window_titile_[a-z]+_en$", Backend.errorWindow.m_SpriteTitle.SpriteName);
            Assert.NotEqual("", Assert.Single(game.FindShown("NetworkErrorDialog/Message")).Require<Label>().Text);

            // A required update keeps its notice up once its button has played out the press; the rest close.
            if (type == UPDATE2)
                Assert.True(game.Click("OK").UntilReady("NetworkErrorDialog/OK").IsShown("NetworkErrorDialog"));
            else
                game.Click(asks ? "No" : "OK").UntilHidden("NetworkErrorDialog");
        }
    }

    [Fact]
    public void WithoutAReceiverOnTheDeviceTheReplayLoopStillCountsItsTwoReplays()
    {
        var replays = BackendReplayDataManager.Instance;
        Assert.True(game.Log.Contains("backendHelperの作成に失敗しました！"));

        replays.ReceiveData(4);
        game.Step(2);
        // After two frames both replays are counted but receiving is still on; it takes one more
        // frame to end.
        Assert.Equal((2, true), (replays.GetRecevedDataCount, replays.IsReceveingFlg));
        game.Step();
        Assert.False(replays.IsReceveingFlg);
        // An index of -1 gives null and does not throw.
        Assert.Null(replays.GetHoleReplayParams(-1));
    }

    [Fact]
    public void WhatADevicesReceiverHandsOverIsKeptAsItCameLastTimeOnly()
    {
        // The receiver is put on the device by the fixture, so that it is in place when the
        // request for the file is made.
        var bridge = new Bridge();
        using GameDriver withBridge = GameDriver.Stage(SceneBasics.Add, _ => World.Current.Device.Receiver = bridge).Step();
        Assert.Equal(["Course0_Hole16_PM0_0_0201_1458.bytes"], bridge.Asked);

        // The second arrival is shorter than the first, so any bytes left over from the first
        // would show in the file.
        foreach (byte[] arrival in (byte[][])[[1, 2, 3, 4], [9]])
        {
            bridge.Arrival = arrival;
            withBridge.Step(2);
        }

        Assert.Equal([9], File.ReadAllBytes(Path.Combine(withBridge.DataFolder, BackendReplayDataManager.ReceivedFileName)));
    }

    /// <summary>
    /// Notes each file name asked for and offers whatever the test puts in Arrival, until a reset
    /// clears it.
    /// </summary>
    private sealed class Bridge : IReceiverBridge
    {
        public List<string> Asked { get; } = [];

        public byte[]? Arrival { get; set; }

        public void ReceiveData(string fileName) => Asked.Add(fileName);

        public bool IsReceived() => Arrival is not null;

        public byte[] GetReceiveData() => Arrival ?? [];

        public void ResetReceiveData() => Arrival = null;
    }
}
