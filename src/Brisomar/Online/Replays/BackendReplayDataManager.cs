/*
 * Runs two separate ways of receiving, both polled from OnFrame. One asks the device's bridge for
 * a file at the start and writes what arrives to the document folder. The other begins with
 * ReceiveData, after which StepReceiving sends one request at a time through BackendCommon until
 * enough replays are in or an error occurs. Results enter the lists through the Add methods and
 * are read by index, while GetRecevedDataCount tells which entry is under way.
 */
namespace Brisomar.Online;

/// <summary>Receives other players' replays of a hole, and keeps whatever the device's receiver hands over in a file.</summary>
public sealed class BackendReplayDataManager : PersistentSingleton<BackendReplayDataManager>
{
    public const bool ReplaySendFlg = true;
    public const bool ReplayReceiveFlg = true;

    /// <summary>Replays received for each hole.</summary>
    public const int ReadReplayDataMaxNum = 2;

    public const string ReceivedFileName = "aaa.dat";

    private const string RequestedFileName = "Course0_Hole16_PM0_0_0201_1458.bytes";

    public int receveingHoleNo = -1;
    public int holeReplayReadCount;

    /// <summary>
    /// An index means the same received replay here and in playerData, so the two lists must be
    /// filled in step.
    /// </summary>
    private readonly List<HoleReplayParams?> replayData = [];
    private readonly List<BackendPlayerData?> playerData = [];
    /// <summary>
    /// Handed to BackendCommon with each request, and emptied with the results when a new receiving
    /// starts.
    /// </summary>
    private readonly List<string> readObjectId = [];
    private IReceiverBridge? backendHelper;

    public int[] GetHoleReplayNum { get; } = new int[Quib2Define.HoleNum];
    public bool IsReceveingFlg { get; private set; }
    public bool IsSendingFlg { get; }

    /// <summary>The replays of the hole that have come in or are under way.</summary>
    public int GetRecevedDataCount { get; private set; }

    /// <summary>
    /// The index of the latest request: −1 before the first one, 0 once the count is 1.
    /// </summary>
    private int Receiving => GetRecevedDataCount - 1;

    public void ReceiveData(int holeNo)
    {
        // Must come before the flag is raised, because it also lowers the flag and sets the count
        // to 0.
        DeleateReceiveData();
        (receveingHoleNo, IsReceveingFlg) = (holeNo, true);
    }

    public void DeleateReceiveData()
    {
        (IsReceveingFlg, GetRecevedDataCount) = (false, 0);
        replayData.Clear();
        playerData.Clear();
        readObjectId.Clear();
    }

    /// <summary>Forgets the replays from an index on, and their players. Their places stay.</summary>
    public void ClearReplayData(int no)
    {
        for (int index = no; index < replayData.Count; index++)
        {
            replayData[index] = null;
            if (index < playerData.Count)
                playerData[index] = null;
        }
    }

    public void AddReceiveObjectId(string objectId) => readObjectId.Add(objectId);

    public void AddHoleReplayParams(HoleReplayParams replay) => replayData.Add(replay);

    public void AddPlayerData(BackendPlayerData player) => playerData.Add(player);

    public HoleReplayParams? GetHoleReplayParams(int no) => Received(replayData, no);

    public BackendPlayerData? GetPlayerData(int no) => Received(playerData, no);

    /// <summary>A received player as an opponent, without any holes yet.</summary>
    public RoundReplayParams? GetRoundData(int no) => GetPlayerData(no) is not { } player ? null : new RoundReplayParams
    {
        Name = player.name ?? "",
        Gender = (Player.Gender)player.currentUseCharacterGender,
        CurrentWearParts =
        [
            player.currentWearPartsClub, player.currentWearPartsBall, player.currentWearPartsTops, player.currentWearPartsBottoms,
            player.currentWearPartsGlove, player.currentWearPartsHats, player.currentWearPartsGlasses,
            player.currentWearPartsHair, player.currentWearPartsSkin, player.currentWearPartsOrherItem,
        ],
        CurrentHairColorIndex = player.currentHairColorIndex,
    };

    public HoleReplayParams? GetReceiveingHoleReplayParams() => Received(replayData, Receiving);

    /// <summary>
    /// The entry must exist already, since the list's indexer throws outside its range, where the
    /// getter gives null.
    /// </summary>
    public HoleReplayParams SetReceiveingHoleReplayParams(HoleReplayParams value) => replayData[Receiving] = value;

    public BackendPlayerData? GetReceiveingPlayerData() => Received(playerData, Receiving);

    public BackendPlayerData SetReceiveingPlayerData(BackendPlayerData value) => playerData[Receiving] = value;

    public void InitHoleReplayCount() => holeReplayReadCount = 0;

    protected override void OnStart()
    {
        InitHoleReplayCount();
        backendHelper ??= World.Current.Device.Receiver;
        if (backendHelper is null)
            Log.Warning("backendHelperの作成に失敗しました！");
        else
            backendHelper.ReceiveData(RequestedFileName);
    }

    protected override void OnFrame()
    {
        // Without a receiver on the device the bridge is null, and the comparison with true skips
        // the step.
        if (backendHelper?.IsReceived() == true)
            KeepArrival(backendHelper);

        if (IsReceveingFlg)
            StepReceiving();
    }

    private static void KeepArrival(IReceiverBridge bridge)
    {
        Log.Info("backend 受信済み");
        Log.Info("backend 書き込み開始");
        // The name is appended as it is, so the document path has to end in a separator. A later
        // arrival overwrites the file.
        File.WriteAllBytes(Game.GetDocumentPath() + ReceivedFileName, bridge.GetReceiveData());
        Log.Info("backend 書き込み終了");
        // Comes after the write, so that if writing throws, the bridge has not yet been told to
        // drop the data.
        bridge.ResetReceiveData();
    }

    /// <summary>
    /// ElementAtOrDefault gives null for an index outside the list, including the −1 that Receiving
    /// yields before the first request.
    /// </summary>
    private T? Received<T>(List<T?> entries, int no) where T : class =>
        no <= GetRecevedDataCount ? entries.ElementAtOrDefault(no) : null;

    private void StepReceiving()
    {
        bool isIdle = !BackendCommon.IsReceiving();
        // With a maximum of 2, the first idle frame raises the count to 1 and sends a request, the
        // next idle frame raises it to 2 and sends another, and the one after that finds 2 and
        // stops.
        if (isIdle && GetRecevedDataCount >= ReadReplayDataMaxNum)
        {
            IsReceveingFlg = false;
        }
        else if (BackendCommon.IsError())
        {
            // An error ends the whole run without another try, and the count gives back the place
            // taken for the failed request.
            IsReceveingFlg = false;
            BackendCommon.ResetErrorInfo();
            GetRecevedDataCount--;
        }
        else if (isIdle)
        {
            // Raised before the request goes out, so that Receiving already points at the entry
            // that the request is to fill.
            GetRecevedDataCount++;
            BackendCommon.ReceiveHoleReplayParams(receveingHoleNo, readObjectId);
        }
    }
}
