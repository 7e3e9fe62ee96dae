/*
 * Runs once each time the behaviour is enabled: it clears the stamps, asks the backend for the
 * time, and starts a routine that waits for the answer and then for the presents to be over. If a
 * bonus is due, GiveBonus fills both cards, shows them, pays and saves. The position in the week
 * lives in the saved SystemData.
 */
namespace Brisomar.Online;

/// <summary>Stamps the week's card and gives the day's prize, once a whole day has passed by the server's clock.</summary>
public sealed class LoginBonusManager : Behaviour
{
    public required Node loginBonusList;
    public required Node loginBonusDialog;

    /// <summary>The stamp of each day.</summary>
    public required Node[] getLog;

    /// <summary>Shown with an item, but not with coins.</summary>
    public required Node doubleGetLog;

    public required Label itemName;
    public required Sprite itemSprite;
    public required ITEM_NUM itemNumStatus;
    public required PresentDialog presentDialog;

    /// <summary>The size of the prizes.</summary>
    public enum ITEM_NUM { ONE, TWO, THREE, FOUR, FIVE }

    private static BackendEventManager Backend => BackendEventManager.Instance;

    public void closeDialog() => SetActive(false);

    public void SetActive(bool active)
    {
        loginBonusList.SetActive(active);
        loginBonusDialog.SetActive(active);
    }

    protected override void OnEnable()
    {
        ShowStamps(0);
        Backend.GetBackendBonusTime();
        StartRoutine(AwaitBonus());
    }

    private IEnumerator<Wait> AwaitBonus()
    {
        yield return Backend.WhileConnecting();
        if (!BackendEventManager.IsPreparedNetwork())
            yield break;

        // Checks the pending presents as well as the open dialog: in the pause between the general
        // and the personal present the dialog is hidden, and the bonus would otherwise appear
        // there.
        yield return Wait.While(
            () => presentDialog.IsEnable || Backend.IsExistCoinPresent() || Backend.IsExistPersonalCoinPresent());
        if (BackendEventManager.BonusPassTime(Game.Instance.SystemData.nowDayTime) > 0)
            GiveBonus(Game.Instance.SystemData);
    }

    private void GiveBonus(SaveData.SystemData system)
    {
        // The saved count keeps growing and is wrapped only here. At 9, 9 % 7 = 2 picks the third
        // prize, and three stamps are shown.
        int bonusNum = system.eventBonusNum % DailyPrize.Week.Length;
        DailyPrize prize = DailyPrize.Week[bonusNum];
        ShowStamps(bonusNum + 1);
        itemName.Text = prize.Label(itemNumStatus);
        itemSprite.SetSprite(prize.SpriteName);
        doubleGetLog.SetActive(prize.Item is not null);
        SetActive(true);

        // Paid when the card appears, not when it is closed. The save must come after the grant,
        // the time and the count, so that all of them are stored together.
        prize.Grant(itemNumStatus);
        system.eventNum = Backend.eventCourseDay;
        system.bonusDayTime = system.nowDayTime;
        system.eventBonusNum++;
        Game.Instance.Save();
        CloudManager.Instance.SetCloudData_SaveConnect();
    }

    private void ShowStamps(int count)
    {
        foreach ((int day, Node stamp) in getLog.Index())
            stamp.SetActive(day < count);
    }
}
