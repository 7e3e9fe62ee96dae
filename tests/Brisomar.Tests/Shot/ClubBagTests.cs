/*
 * Checks how the power ability and the club set raise the power limit of a ClubSelecter, and which
 * clubs the button for the next club reaches when a tournament bans some.
 */
using static Brisomar.Shot.Club.Type;

namespace Brisomar.Tests;

public class ClubBagTests
{
    [Theory]
    [InlineData(0, 10, ClubSelecter.MagnificationType.Default, 1)]
    [InlineData(99, 4, ClubSelecter.MagnificationType.Default, 1.43f)]
    [InlineData(99, 16, ClubSelecter.MagnificationType.Default, 1.482f)]
    [InlineData(10, 10, ClubSelecter.MagnificationType.Ones, 1)]
    [InlineData(50, 10, ClubSelecter.MagnificationType.Ones, 1.75175f)]
    [InlineData(2, 11, ClubSelecter.MagnificationType.Array, 2.4255f)]
    public void PowerAbilityAndTheClubSetStretchTheBag(
        int ability, int powerHosei, ClubSelecter.MagnificationType rule, float limit)
    {
        using var game = GameDriver.AtClubhouse();
        Game.Instance.PlayerData.abilityPower = ability;
        ClubSetHoseiTable.Instance.clubSetHoseiTable = [new ClubSetHosei("Test", 10, powerHosei, 10)];
        // The 9 sits at index 3, beyond an ability of 2. If it were counted, the limit would land
        // far above the expected 2.4255.
        var bag = new ClubSelecter { m_MagnificationType = rule, ArrayMagnification = [0.5f, 0.3f, 0.2f, 9] };

        bag.InitPower_Save();
        Assert.Equal(limit, bag.PowerSaveLimit, 1e-4f);
    }

    [Fact]
    public void UnderTheOddIronRuleTheButtonsSkipBannedClubsAndEveryLieStillHasOne()
    {
        using var game = GameDriver.AtClubhouse();
        // Set before practice starts, so the bag is under the limit from its first club on.
        Game.Instance.mLimitType = Game.TournamentLimitType.EvenIron;
        ClubSelecter bag = game.StartPractice().UntilAiming().Human.clubSelecter;

        Club.Type[] walk = [.. Enumerable.Range(0, 6).Select(_ => game.Click("NextClub").Human.clubSelecter.mSelectType)];
        // The sixth press comes round to Iron3, so these six are the full cycle: woods, even irons
        // and the putter are passed over.
        Assert.Equal([Iron5, Iron7, Iron9, Ironpw, Ironsw, Iron3], walk);
        // All irons share one model, and the models of the other clubs must be hidden.
        Assert.Equal(ClubSelecter.IronModel, Assert.Single(bag.Node.Children, model => model.IsActive).Name);
        Assert.All(
            Enum.GetValues<Ground.Type>(),
            lie => Assert.Contains(bag.effectiveGroundTypes, club => club.ArgumentIsEffective(lie, null)));
    }
}
