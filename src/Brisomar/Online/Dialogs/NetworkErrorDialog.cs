/*
 * Turns an ERROR_TYPE into a title, a text and a choice of buttons, and later turns the button
 * pressed into an action. openDialog stores the type and the calling node, and NoticeOf supplies
 * the content. closeDialog, closeYes and closeNo read the stored type back to decide what follows:
 * the store page, a download retry, or a call into the caller's TournamentDetailScreen or
 * ResultGUIManager. A new type therefore needs an entry in NoticeOf and, if its answer matters, in
 * HandlersOf or closeDialog too.
 */
using static Brisomar.Online.BackendEventManager;
using static Brisomar.Online.BackendEventManager.ERROR_TYPE;

namespace Brisomar.Online;

/// <summary>The one notice for whatever goes wrong or changes on the backend's side. It hands the answer to its caller.</summary>
public sealed class NetworkErrorDialog : Behaviour
{
    /// <summary>The window type of a failed asset download.</summary>
    public const ERROR_TYPE AssetRetry = (ERROR_TYPE)12;

    public required Sprite m_SpriteTitle;
    public required AutoTextSetter m_AutoTextSetter;
    public required SpriteButton okButton;
    public required SpriteButton yesButton;
    public required SpriteButton noButton;

    /// <summary>
    /// The caller may be destroyed while the notice is open, so it is read only through IfAlive.
    /// </summary>
    private Node? m_callObject;

    public ERROR_TYPE WindowType { get; private set; }

    /// <summary>
    /// Null without a caller, after the caller is gone, or when it has no ResultGUIManager. Yes and
    /// No then just close the notice, apart from the store page of UPDATE1.
    /// </summary>
    private ResultGUIManager? ResultFlow => m_callObject.IfAlive()?.Get<ResultGUIManager>();

    /// <summary>Shows a notice. One that is already open is replaced, and its caller gets no answer.</summary>
    public void openDialog(ERROR_TYPE windowType, Node? callObject = null)
    {
        (WindowType, m_callObject) = (windowType, callObject);
        // Null for a type that NoticeOf does not list. The text and buttons then stay as the
        // previous notice left them, and only the title changes.
        Notice? notice = NoticeOf(windowType);
        if (notice is not null)
        {
            m_AutoTextSetter.setTextFileName(notice.TextFile, 0);
            ShowButton(okButton, !notice.Asks);
            ShowButton(yesButton, notice.Asks);
            ShowButton(noButton, notice.Asks);
        }

        // DAYS_UPDATE in Japanese gives "window_titile_updatetour_jp". An unknown type adds no key
        // and gives "window_titile_jp", which NetworkSprites defines through its empty key.
        m_SpriteTitle.SetSprite(NetworkSprites.TitleStem + notice?.TitleKey + (LanguageManager.IsJapanese ? "jp" : "en"));
        Node.SetActive(true);
    }

    public void closeDialog()
    {
        // A required update cannot be dismissed.
        if (WindowType == UPDATE2)
        {
            Addresses.OpenStorePage();
            return;
        }

        // Hidden before the follow-up runs, so that a follow-up which opens a new notice does not
        // have it closed again. closeYes and closeNo keep the same order.
        Node.SetActive(false);
        if (WindowType == DAYS_UPDATE)
            m_callObject.IfAlive()?.Get<TournamentDetailScreen>()?.OnBackButtonPressed();
        else if (WindowType == AssetRetry)
            AssetBundleManager.Instance?.RetryLoadAssetBundle();
    }

    public void closeYes()
    {
        Node.SetActive(false);
        // UPDATE1 is the update that may be declined: Yes opens the store, while No finds no
        // handler and only closes.
        if (WindowType == UPDATE1)
            Addresses.OpenStorePage();
        else if (ResultFlow is { } results)
            HandlersOf(results)?.Yes();
    }

    public void closeNo()
    {
        Node.SetActive(false);
        if (ResultFlow is { } results)
            HandlersOf(results)?.No();
    }

    private static Notice? NoticeOf(ERROR_TYPE type) => type switch
    {
        CONNECT or AssetRetry => new("commu_", "connect/server_error"),
        DAYS_UPDATE => new("updatetour_", "connect/days_update"),
        EVENT_END => new("endtour_", "connect/tour_end", Asks: true),
        CONNECT_RETRY => new("servererror_", "connect/server_error", Asks: true),
        CONNECT_RETRY2 => new("commu_", "connect/commu_offline"),
        UPDATE1 or UPDATE2 => new("update_", "connect/commu_version", Asks: type == UPDATE1),
        CONNECT_RETRY_FINAL_GET_TIME or CONNECT_RETRY_FINAL_SEND or CONNECT_RERTY_FINAL_RANK =>
            new("senderror_", "connect/send_error", Asks: true),
        EVENT_END_FINAL => new("endtour_", "connect/tour_end_finish"),
        MAINTENANCE => new("maintenance_", "connect/commu_maintenance"),
        _ => null,
    };

    // The dialog outlives scenes, so its buttons must find the present scene's camera.
    private static void ShowButton(SpriteButton button, bool shown)
    {
        button.Node.SetActive(shown);
        if (shown)
            button.ResetCamera();
    }

    /// <summary>
    /// Pairs the Yes and No actions for the types that question the result screen. It gives null
    /// for the others, UPDATE1 among them, and the callers then do nothing more.
    /// </summary>
    private (Action Yes, Action No)? HandlersOf(ResultGUIManager results) => WindowType switch
    {
        EVENT_END => (results.EventEndOk, ResultGUIManager.EventEndCancel),
        CONNECT_RETRY => (BackendEventManager.Instance.GetBackendTime, ResultGUIManager.EventEndCancel),
        CONNECT_RETRY_FINAL_GET_TIME => (results.EventFinalEndOk, results.EventFinalEndCancel),
        CONNECT_RETRY_FINAL_SEND => (results.EventFinalEndSendOk, results.EventFinalEndSendCancel),
        CONNECT_RERTY_FINAL_RANK => (results.EventFinalEndRankOk, results.EventFinalEndRankCancel),
        _ => null,
    };

    /// <summary>
    /// Asks chooses between the Yes and No pair and a single OK.
    /// </summary>
    private sealed record Notice(string TitleKey, string TextFile, bool Asks = false);
}
