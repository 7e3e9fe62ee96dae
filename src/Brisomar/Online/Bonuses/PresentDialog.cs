/*
 * Shows at most one present at a time. Once the backend has answered, AwaitPresents opens the
 * general present if there is one, or else the personal one; closing the general present then
 * leads on to the personal one after a short pause. Both go through Give, which fills the dialog,
 * pays and saves. LoginBonusManager watches IsEnable to hold back until this is over.
 */
using System.Globalization;

namespace Brisomar.Online;

/// <summary>Hands out the coin presents that the backend announces: first the one for everybody, then the player's own.</summary>
public sealed class PresentDialog : Behaviour
{
    private const float SecondsBetweenPresents = 0.5f;

    public required Node presentDialog;
    public required Sprite m_SpriteTitle;
    public required AutoTextSetter m_AutoTextSetter;
    public required Node OkButton;
    public required Label m_CoinNum;

    /// <summary>
    /// Remembers which present is open, so that closeDialog knows whether a personal one may still
    /// follow.
    /// </summary>
    private Kind openType;

    private enum Kind
    {
        None,
        General,
        Personal,
    }

    public bool IsEnable => presentDialog.IsActive;

    private static BackendEventManager Backend => BackendEventManager.Instance;

    public void openDialog()
    {
        // The id must be set before Give, whose save stores it together with the money.
        Game.Instance.PresentFlag = Backend.GetCoinPresentId();
        Give(Kind.General, "present", Backend.GetCoinPresentValue());
    }

    public void openPersonalDialog()
    {
        Game.Instance.PersonalPresentFlag = Backend.GetPersonalCoinPresentId();
        Give(Kind.Personal, "kobetu_present", Backend.GetPersonalCoinPresentValue());
    }

    public void closeDialog()
    {
        Sound.Play("Decide");
        presentDialog.SetActive(false);
        // Only the general present leads on to another. Closing a personal one ends the chain.
        if (openType == Kind.General && Backend.IsExistPersonalCoinPresent())
            StartRoutine(FollowWithPersonalPresent());
    }

    protected override void OnEnable() => StartRoutine(AwaitPresents());

    private IEnumerator<Wait> AwaitPresents()
    {
        yield return Backend.WhileConnecting();
        if (!BackendEventManager.IsPreparedNetwork())
            yield break;

        if (Backend.IsExistCoinPresent())
            openDialog();
        else if (Backend.IsExistPersonalCoinPresent())
            openPersonalDialog();
    }

    private IEnumerator<Wait> FollowWithPersonalPresent()
    {
        // The dialog is already hidden during the pause, so touches are blocked to keep the player
        // from pressing what lies beneath.
        Fade.Instance.DisableTouch();
        yield return Wait.Seconds(SecondsBetweenPresents);
        Fade.Instance.EnableTouch();
        openPersonalDialog();
    }

    // Paid and saved at once, so that quitting with the dialog open loses nothing.
    private void Give(Kind kind, string messagePath, int coins)
    {
        openType = kind;
        OkButton.SetActive(true);
        m_SpriteTitle.Node.SetActive(true);
        m_SpriteTitle.SetSprite(BonusSprites.PresentTitleStem + LanguageManager.Code);
        m_AutoTextSetter.LoadText(0, messagePath);
        m_CoinNum.Text = CoinText.Of(coins);
        presentDialog.SetActive(true);

        Game.Instance.PlayerMoney += coins;
        Game.Instance.Save();
    }
}
