/*
 * Keeps transfer counters and the last error in one state object of the current world, which the
 * static members read through Current. The send and receive methods are empty, so calling them
 * changes neither the counters nor the error.
 */
namespace Brisomar.Online;

/// <summary>Counts the transfers of the replay exchange, and remembers how the last one failed.</summary>
public sealed class BackendCommon
{
    public const int TimeOut = 60_000;
    public const int TimeOutCheck = 200;
    public const int ErrorCount = -9999;

    public int timeOutCount;
    public int sendDataCount;
    public int receiveDataCount;
    public ErrorInfo errorInfo;

    public enum ErrorInfo
    {
        /// <summary>
        /// First, and so the default value: a new state starts without an error.
        /// </summary>
        None,
        SendingError,
        ReceiveingError,
    }

    public static BackendCommon Current => World.Current.State<BackendCommon>();

    public static ErrorInfo GetErrorInfo() => Current.errorInfo;

    /// <summary>
    /// Clears the error and both transfer counts together, so IsError, IsSending and IsReceiving
    /// are all false afterwards; timeOutCount is left alone.
    /// </summary>
    public static void ResetErrorInfo() => (Current.errorInfo, Current.sendDataCount, Current.receiveDataCount) =
        (ErrorInfo.None, 0, 0);

    public static bool IsError() => Current.errorInfo != ErrorInfo.None;

    public static bool IsSending() => Current.sendDataCount != 0;

    public static bool IsReceiving() => Current.receiveDataCount != 0;

    public static bool IsReachableNetwork() => World.Current.Device.HasNetwork();

    // The service exchanges no replays, so these three transfers start nothing.
    public static void SendHoleReplayParams(HoleReplayParams holeReplayParams) { }

    public static void ReceiveHoleReplayParams(int holeNo, List<string> readObjectId) { }

    public static void ReceivePlayerData() { }
}
