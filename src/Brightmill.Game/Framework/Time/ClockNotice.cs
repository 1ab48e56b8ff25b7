using Brightmill.Game.Network.Clock;
using Brightmill.Game.Ui.Banners;

namespace Brightmill.Game.Framework.Time;

/// <summary>
/// Tells the player that the device's clock reads earlier than the game has already seen, and from when time away
/// is counted instead: without it, a start after a wrong clock pays nothing and says nothing. It is told once, and
/// not again until a start finds the device's clock right.
/// </summary>
[SceneBean]
[Stage(typeof(CoreFinalPhase), 110)]
public sealed class ClockNotice : StagedController
{
    public const string TextKey = "clock_behind";

    protected override void OnIniting()
    {
        this.Listen<ClockMovedBackSignal, long>(Tell);
        if (ClockMark.ToldMark > 0)
            Tell(ClockMark.ToldMark);
    }

    /// <summary>
    /// Whether this run told the notice and the player has not read it yet, as when the start's windows stayed open
    /// until the game closed: the save then does not count it as told, and the next start tells it again.
    /// </summary>
    public static bool IsUnread => Application.Current.State<Reading>().IsUnread;

    private static void Tell(long mark)
    {
        Reading reading = Application.Current.State<Reading>();
        if (
            RunNotice.Show<ClockNotice>(
                LocalizeStub.Localize(TextKey, DateText.FormatWithTime(UnixTime.ToLocal(mark))),
                () => reading.IsUnread = false
            )
        )
            reading.IsUnread = true;
    }

    private sealed class Reading
    {
        public bool IsUnread { get; set; }
    }
}
