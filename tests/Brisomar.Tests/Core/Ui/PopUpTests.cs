/*
 * Tests that a PopUpDual shows its follow-up node when closed after one opening, but not after
 * two.
 */
namespace Brisomar.Tests;

public sealed class PopUpTests : UiTest
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void ADualPopUpOpensOnceAndASecondOpeningCancelsItsFollowUp(int openings, bool followsUp)
    {
        Node next = screen.Group("Next").Hidden().Node;
        var notice = screen.Group("Notice").Hidden().Node.Add(new PopUpDual { updateFlag = true, updateObj = [next] });
        for (int i = 0; i < openings; i++)
            notice.Open();
        Assert.True(notice.Node.IsShown);

        notice.Close();
        // Once closed, the pop-up must ignore this further opening.
        notice.Open();

        Assert.Equal((false, followsUp), (notice.Node.IsShown, next.IsShown));
    }
}
