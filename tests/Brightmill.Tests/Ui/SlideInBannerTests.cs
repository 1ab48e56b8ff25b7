/*
 * Sends push popups through the event system and checks when each one leaves and which of its
 * actions runs. Send gives every popup a click and a hide action that append to m_Calls, so that
 * list shows both the choice and the order. Time moves on through the player's waits and gestures.
 */
using Brightmill.Game.Ui.Banners;
using Brightmill.Game.Ui.Banners.Views;

namespace Brightmill.Tests.Ui;

public sealed class SlideInBannerTests : IDisposable
{
    private readonly Player m_Player = new();
    private readonly List<string> m_Calls = [];

    private PushPopupView View => m_Player.Get<PushPopupView>();

    public void Dispose() => m_Player.Dispose();

    [Fact]
    public void BannersShowOneAtATimeByPriorityAndAnIdleForceHideLosesNone()
    {
        // No time passes between the three sends, so the task can overtake both cards, which keep
        // their own order.
        Send("card 1", PushPopupTypes.BankCard);
        Send("task", PushPopupTypes.Task);
        Send("card 2", PushPopupTypes.BankCard);
        m_Player.Wait(3.9);
        Assert.Empty(m_Calls);
        m_Player.Wait(9);

        // Nothing is on show here; the popup sent next must still appear and hide normally.
        EventManager.Trigger<ForceHidePushPopup>();
        Send("late");
        m_Player.Wait(5);

        Assert.Equal(["task hid", "card 1 hid", "card 2 hid", "late hid"], m_Calls);
    }

    [Theory]
    [InlineData(-55, false)]
    [InlineData(-25, true)]
    [InlineData(20, true)]
    [InlineData(200, true)]
    public void ADragPastHalfWayDismissesAndAShorterOneRestartsThePause(float distance, bool stays)
    {
        Send("a");
        m_Player.Wait(3);
        Vector2 shown = View.Offset;

        m_Player.Drag(View, new Vector2(0, distance));
        // This reaches 4.5 seconds after sending, when a banner whose pause had not restarted
        // would be gone. Only -55 dismisses; 200 is longer but points the other way.
        m_Player.Wait(1.5);

        Assert.Equal(stays, View.InProgress && View.Offset == shown);
        m_Player.Wait(3);
        Assert.Equal(["a hid"], m_Calls);
    }

    [Fact]
    public void ATapAfterADragThatEndedElsewhereStillActs()
    {
        Send("a");
        m_Player.Wait(1);
        m_Player.Drag(View, new Vector2(0, 300));

        m_Player.Press(View);
        m_Player.Wait(5);

        // A click takes the place of the hide action, so "a hid" must not follow.
        Assert.Equal(["a clicked"], m_Calls);
        Assert.False(View.InProgress);
    }

    [Fact]
    public void AForcedHideDuringADragRunsNoAction()
    {
        Send("a");
        m_Player.Wait(1);
        Vector2 grip = View.CanvasArea.Center;
        m_Player.App.Input.PointerDown(grip);
        m_Player.App.Input.PointerMove(grip - new Vector2(0, 20));

        EventManager.Trigger<ForceHidePushPopup>();
        m_Player.Wait(1);
        // The release comes after the banner was forced away, and must count neither as a click
        // nor as a dismissal.
        m_Player.App.Input.PointerUp(grip);
        m_Player.Wait(5);

        Assert.Empty(m_Calls);
        Assert.False(View.InProgress);
    }

    private void Send(string body, int type = PushPopupTypes.Task) =>
        EventManager.Trigger<ShowPushPopupSignal, PushPopupInfo>(
            new PushPopupInfoBuilder(type, body)
                .WithClickAction(() => m_Calls.Add($"{body} clicked"))
                .WithHideAction(() => m_Calls.Add($"{body} hid"))
                .WithForceHide()
                .Build()
        );
}
