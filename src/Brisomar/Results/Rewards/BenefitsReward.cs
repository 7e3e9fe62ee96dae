namespace Brisomar.Results;

/// <summary>A notice of the title screen that pays a gift of coins as it is shown. The title shows it only once.</summary>
public sealed class BenefitsReward : Behaviour
{
    public required int BenefitsRewardCoin;

    protected override void OnEnable()
    {
        Game game = Game.Instance;
        game.PlayerMoney += BenefitsRewardCoin;
        game.SystemData.benefitsRewardFlag = true;
        game.Save();
        CloudManager.Instance.SetCloudData_SaveConnect();
    }
}
