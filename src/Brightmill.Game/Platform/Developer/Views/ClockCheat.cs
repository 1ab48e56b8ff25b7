using System.Globalization;
using Brightmill.Game.Framework.Time;

namespace Brightmill.Game.Platform.Developer.Views;

/// <summary>
/// Moves game time forward while the game runs, as if the player had been away, so that timed features can be
/// played to their ends.
/// </summary>
public sealed class ClockCheat : Card
{
    public ClockCheat()
    {
        var shown = Texts.Tag();
        Add(new SectionHeader("developer_clock", shown));
        Add(
            new Row(Space.Small)
            {
                Step("developer_clock_minutes", TimeSpan.FromMinutes(10)).Grow(),
                Step("developer_clock_hour", TimeSpan.FromHours(1)).Grow(),
                Step("developer_clock_day", TimeSpan.FromDays(1)).Grow(),
                Button.Danger("developer_clock_reset").OnClick(() => Apply(TimeMaster.ClearOffset)),
            }
        );
        Show();

        Button Step(string key, TimeSpan step) =>
            Button.Secondary(key).OnClick(() => Apply(() => TimeMaster.AddOffset(step)));

        void Apply(Action change)
        {
            change();
            Application.Current.Preferences.Save();
            Show();
            // Timers count frames, so the jump reaches them as a sleep of the machine would: through the catch-up
            // that a return to the game runs. Posted, so that it runs outside this click.
            SynchronizationContext.Current?.Post(
                _ =>
                {
                    Application.Current.SetFocus(false);
                    Application.Current.SetFocus(true);
                },
                null
            );
        }

        void Show() =>
            shown.Text = "+" + TimeMaster.GetOffset().ToString(@"d\.hh\:mm", CultureInfo.InvariantCulture);
    }
}
