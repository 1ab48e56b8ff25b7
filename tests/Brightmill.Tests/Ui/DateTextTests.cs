using Brightmill.Game.Alliances.Views;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Tests.Ui;

public sealed class DateTextTests
{
    // Days and months that read the same either way round would hide a swap.
    [Theory]
    [InlineData("en-US", "4 Jan 2027", "31 Dec 2026, 23:05")]
    [InlineData("ru-RU", "04.01.2027", "31.12.2026, 23:05")]
    public void DatesTakeTheChosenLanguagesOwnForm(string language, string date, string withTime)
    {
        using var player = new Player(new() { Host = new(language: language) });

        Assert.Equal(date, DateText.Format(new DateTime(2027, 1, 4, 15, 0, 0)));
        Assert.Equal(withTime, DateText.FormatWithTime(new DateTime(2026, 12, 31, 23, 5, 59)));
        // A mail's date is in server time, whatever the zone of the machine.
        long unixSeconds =
            new DateTimeOffset(2026, 12, 31, 23, 5, 0, TimeSpan.Zero).ToUnixTimeSeconds()
            - (long)ServerTimeController.UtcOffset.TotalSeconds;
        Assert.Equal(withTime, MailDefaultMessageView.FormatDate(unixSeconds));
    }
}
