/*
 * Checks what the game credits for time it was not running or not in front: hearts, the heart
 * shield, the coin cooldown and the session count. Each test moves host.UtcNow by hand between
 * leaving and returning, so the elapsed time is exact. Returning from a pause and loading after a
 * quit or crash are covered, along with clocks set back and stamps that cannot be parsed.
 */
using System.Globalization;

namespace Scuffle.Game.Tests;

public sealed class TimeAwayTests
{
    /// <summary>
    /// All rows start from 2 hearts, a countdown of 40 and a shield of 200. After 30 seconds these
    /// are 2, 10 and 170. After 150 the shield is 50 and two hearts have been added. 3e9 seconds
    /// does not fit an int, and still hearts stop at 5 and the rest at 0. A clock set back by 600
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(30, 2, 10, 170)]
    [InlineData(150, 4, 0, 50)]
    [InlineData(3e9, 5, 0, 0)]
    [InlineData(-600, 2, 40, 200)]
    public void One_absence_is_credited_once(double seconds, int hearts, int countdown, int shield)
    {
        using var host = Records.Load();
        var resource = DataManager.Save.Resource;
        DataManager.Config.ResourceSecondAddHeart = 60;
        (resource.resouces[ResourceType.Heart], resource.secondCountDown, resource.secondNotSubtractHeart) = (2, 40, 200);

        host.Runtime.SetFocus(false);
        host.Runtime.SetPaused(true);
        host.UtcNow += TimeSpan.FromSeconds(seconds);
        host.Runtime.SetPaused(false);
        // Checked between the two return events. Hearts and shield are read only after focus is
        // back as well, so a second credit would show: the 30 second row would end with a shield
        // of 140 instead of 170.
        Assert.Equal(countdown, resource.secondCountDown);
        host.Runtime.SetFocus(true);

        Assert.Equal((hearts, shield), (resource.Heart, resource.secondNotSubtractHeart));
    }

    /// <summary>
    /// One row has hearts missing and one has them full; in both the hour away must leave the
    /// countdown at 40.
    /// </summary>
    [Theory]
    [InlineData(2, 40)]
    [InlineData(5, 40)]
    public void A_return_whose_stamp_cannot_be_read_credits_nothing_and_stamps_anew(int hearts, int countdown)
    {
        using var host = Records.Load();
        var resource = DataManager.Save.Resource;
        (resource.resouces[ResourceType.Heart], resource.secondCountDown, resource.timeOutGame) = (hearts, 40, "never");
        host.UtcNow += TimeSpan.FromHours(1);
        host.Runtime.SetPaused(false);

        Assert.Equal((hearts, countdown, DateUtils.NowStamp), (resource.Heart, resource.secondCountDown, resource.timeOutGame));
    }

    /// <summary>
    /// From a cooldown of 300, an absence of 100 leaves 200, one of 400 stops at 0, and a clock set
    /// back by 100 leaves 300.
    /// </summary>
    [Theory]
    [InlineData(100, 200)]
    [InlineData(400, 0)]
    [InlineData(-100, 300)]
    public void The_coin_cooldown_runs_between_launches_and_a_killed_run_does_not_count_it_again(int seconds, int left)
    {
        using var host = Records.Load();
        DataManager.Save.CoinAds.secondCountDown = 300;
        host.Quit();
        host.UtcNow += TimeSpan.FromSeconds(seconds);
        host.LoadData();
        // Stores the reduced cooldown before the run is killed. The clock stands still from here
        // on, so the second load must find nothing more to subtract; counting the same 100 seconds
        // again would leave 100 instead of 200.
        DataManager.Save.CoinAds.Save();
        host.Crash();
        host.LoadData();

        Assert.Equal(left, DataManager.Save.CoinAds.secondCountDown);
    }

    /// <summary>
    /// These cultures write dates differently, and th-TH uses the Buddhist calendar, so a stamp
    /// written or parsed by the current culture would upset the day comparison.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    public void Sessions_count_up_until_a_new_day(string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        using var host = new GameHost();
        (int, bool) LaunchAfter(int hours)
        {
            host.UtcNow += TimeSpan.FromHours(hours);
            host.LoadData();
            return (DataManager.Save.User.session, GameManager.Instance!.IsNewDay);
        }

        // The steps reach 13, 15 and 16 hours after the first launch, and the third crosses
        // midnight, which restarts the count at 0. ToList runs the launches once; a lazy sequence
        // would launch again on each enumeration.
        Assert.Equal([(1, false), (2, false), (0, true), (1, false)], new[] { 0, 13, 2, 1 }.Select(LaunchAfter).ToList());

        DataManager.Save.User.lastPlayTime = "yesterday";
        // With an unreadable stamp even 48 hours do not make a new day, and the session just
        // counts on. That launch leaves a good stamp behind, so the next 24 hours do.
        Assert.Equal([(2, false), (0, true)], [LaunchAfter(48), LaunchAfter(24)]);
    }
}
