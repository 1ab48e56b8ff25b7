/*
 * Shows the kinds of banner one after another by triggering the signal that the game itself
 * listens to, without playing up to any of them. Texts are taken from the localization tables, so
 * the pictures show real wording. Show spaces the banners out, so their order matters only for the
 * pictures.
 */
using Brightmill.Game.AllianceWorld.Bots;
using Brightmill.Game.Persistence.Save;
using Brightmill.Game.StockCompetition.Lifecycle;
using Brightmill.Game.Ui.Banners;

namespace Brightmill.Tools.Screens;

public sealed class BannerTour : Tour
{
    protected override void Play()
    {
        string header = LocalizeStub.Localize("help/retail/title");
        string body = LocalizeStub.Localize("help/retail/earn");
        Show("Task", new PushPopupInfoBuilder(PushPopupTypes.Task, body).WithHeader(header));
        // The title goes in as the body here, as this banner is shown without a header and with
        // its body in another colour.
        Show(
            "Achievement",
            new PushPopupInfoBuilder(PushPopupTypes.Achievement, header).WithCustomBodyTextColor("#00FF85")
        );
        Show("Bank card", new PushPopupInfoBuilder(PushPopupTypes.BankCard, header));
        Show(
            "Save part unread",
            new PushPopupInfoBuilder(PushPopupTypes.Notice, LocalizeStub.Localize(UnreadSaveNotice.TextKey))
        );
        // Two data types are named, so that the text has to list more than one part.
        Show(
            "Save part new",
            new PushPopupInfoBuilder(
                PushPopupTypes.Notice,
                UnreadSaveNotice.StartedAnewText([typeof(StockCompetitionData), typeof(AllianceBotData)])
            )
        );
        // The date lies 30 days ahead of the game's clock, as if the save had been made later than
        // now.
        Show(
            "Clock behind",
            new PushPopupInfoBuilder(
                PushPopupTypes.Notice,
                LocalizeStub.Localize(
                    ClockNotice.TextKey,
                    DateText.FormatWithTime(TimeMaster.Now.AddDays(30))
                )
            )
        );
    }

    /// <summary>
    /// Waits a second for the banner to come in, and after the shot a second longer than the
    /// controller's pause, so that the next banner doesn't queue behind this one.
    /// </summary>
    private void Show(string name, PushPopupInfoBuilder banner)
    {
        EventManager.Trigger<ShowPushPopupSignal, PushPopupInfo>(banner.Build());
        Player.Wait(1);
        Shot(name);
        Player.Wait(PushPopupController.PauseDuration + 1);
    }
}
