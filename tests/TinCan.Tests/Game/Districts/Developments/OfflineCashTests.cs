/*
 * Checks that the cash earned while away is paid once, whichever way its offer is closed, and not
 * again after a restart.
 */
using TinCan.Game.Districts.Developments;

namespace TinCan.Tests.Game.Districts.Developments;

public sealed class OfflineCashTests : StreetTest
{
    [Theory]
    [InlineData("OnClickJustGet", 500)]
    [InlineData("OnClickRemovePopup", 500)]
    [InlineData("OnClickGetWithAds", 1_501)]
    public void TheBubblePaysOnceHoweverItsOfferEnds(string answer, double paid)
    {
        Enter(1, ("NonPlayEL1", 500.5));
        Game.ClickThrough("OnClickCash", answer);
        Game.WaitUntil(() => Data.Cash > 0);
        Assert.False(Game.CanClick("OnClickCash"));

        Game.WaitUntil(() => !Game.All<NonPlayCash>().Any());
        Game.Relaunch();
        Game.EnterDistrict();
        // The fraction is dropped after tripling: 3 x 500.5 = 1,501.5 pays 1,501, not 1,500.
        Assert.Equal(paid, Data.Cash);
        Assert.Empty(Game.All<NonPlayCash>());
    }
}
