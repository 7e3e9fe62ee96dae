namespace Brisomar.Online;

/// <summary>
/// The game's one door to the online service. A screen issues an operation, waits while <see cref="IsSyncConnecting"/>,
/// and then looks at <see cref="isConnectError"/>. With no service behind the door, every operation fails at once.
/// </summary>
public sealed partial class BackendEventManager : PersistentSingleton<BackendEventManager>
{
    /// <summary>While this is shown, both loading indicators stay hidden.</summary>
    public Node? connectingObj;
    public required NetworkErrorDialog errorWindow;
    public required Node LoadObj;

    /// <summary>Some request since the start has failed. Nothing clears it.</summary>
    public bool isConnectError;
    public bool bFirstConnect;

    /// <summary>The loading indicator is wanted.</summary>
    public bool LoadFlag;

    private int syncConnectingCount;
    private int asyncConnectingCount;

    public bool IsSyncConnecting => syncConnectingCount > 0;

    public bool IsAsyncConnecting => asyncConnectingCount > 0;

    public bool IsConnectError => isConnectError;

    public static bool ReachableNetwork() => BackendLink.Current.Service is { IsReachable: true };

    public static bool IsReachableNetwork() => ReachableNetwork();

    public static bool IsPreparedNetwork() => ReachableNetwork();

    /// <summary>For routines: waits until no synchronous request is in flight.</summary>
    public Wait WhileConnecting() => Wait.While(() => IsSyncConnecting);

    public void AddSyncConnectingCount(int add) => syncConnectingCount = Math.Max(0, syncConnectingCount + add);

    public void AddAsyncConnectingCount(int add) => asyncConnectingCount = Math.Max(0, asyncConnectingCount + add);

    /// <summary>Despite its name, this sets the count.</summary>
    public void AddSyncConnectingCount_public(int add) => syncConnectingCount = Math.Max(0, add);

    /// <summary>Shows the loading indicator for 1 and hides it for anything else. The counts stay as they are.</summary>
    public void AddSyncConnectingCount_Load(int add)
    {
        LoadFlag = add == 1;
        LoadObj.SetActive(LoadFlag);
    }

    public void OpenErrorWindow(ERROR_TYPE windowType, Node? callObject = null) => errorWindow.openDialog(windowType, callObject);

    protected override void OnStart() => usedNPCNumber.Clear();

    protected override void OnFrame()
    {
        bFirstConnect = true;
        if (connectingObj is null)
            return;
        AdRectangleManager rectangle = AdRectangleManager.Instance;
        rectangle.loadObj.SetActive(rectangle.LoadFlag && !connectingObj.IsActive);
        LoadObj.SetActive(LoadFlag && !connectingObj.IsActive);
    }

    protected override void OnPause(bool paused)
    {
        if (paused || AdInterstitialManager.Instance.IsWaitReturn)
            return;
        Log.Info("Resumed: asking for the server's time.");
        GetBackendTime();
        isConnectError = true;
    }
}
