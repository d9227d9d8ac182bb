/*
 * Plays through the screens with countdowns while the clock stands at the end of what DateTime can
 * hold. Apart from one check of the countdown, the test passes by getting through without an
 * exception.
 */
using System.Globalization;
using static Wallop.Tests.Days;

namespace Wallop.Tests;

/// <summary>The last minutes the calendar has: every screen that counts towards a later time still plays.</summary>
public sealed class EndOfTheCalendarTests
{
    /// <summary>
    /// Adding a day to either of the first two times overflows DateTime. In the third the next
    /// midnight still exists, but the one after it does not.
    /// </summary>
    [Theory]
    [InlineData("9999-12-31 23:50:00")]
    [InlineData("9999-12-31 23:59:30")]
    [InlineData("9999-12-30 23:59:30")]
    public void TheGamePlaysOnToTheLastSecond(string now)
    {
        var time = DateTime.Parse(now, CultureInfo.InvariantCulture);
        using var game = Start(() =>
        {
            SaveWord("CAT", "C");
            CrossSessionVariables.rewardsCompleted = 3;
        }, time);

        game.OpenTab("DAILY");
        game.Wait(1);
        Assert.True(game.Shows("TIME LEFT:"));
        game.Back();
        game.Wait(0.5f);
        game.OpenTab("MISSIONS");
        game.Wait(1);
        game.Back();
        game.Wait(0.5f);
        // Either outcome is accepted, since the gift may or may not be due at these times.
        if (game.CanPress("Daily gift"))
        {
            game.OpenCalendar();
            game.Wait(1);
            game.Back();
            game.Wait(0.5f);
        }
        game.Press("Gem counter");
        game.Wait(1);
        game.Back();

        game.Pause();
        game.Resume();
        game.Wait(3);
        game.ComeBack(time.AddSeconds(1));
        game.Wait(3);
    }
}
