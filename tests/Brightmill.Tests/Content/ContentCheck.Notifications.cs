/*
 * Checks that titles and descriptions of push notifications, at whatever depth the table holds
 * them, are known texts.
 */
using Brightmill.Game.Platform.Notifications;

namespace Brightmill.Tests.Content;

public sealed partial class ContentCheck
{
    [Fact]
    public void EveryNotificationHasItsTexts() =>
        AssertTexts(
            Table(
                NotificationsEnvironment.NotificationsConfigKey,
                "$..push_notifications[*]['title','description']"
            )
        );
}
