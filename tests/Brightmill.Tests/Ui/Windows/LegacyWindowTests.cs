/*
 * Checks what the legacy window controller does with a window that another one covers. The
 * constructor sets up a shared background, two hidden windows and the controller; the test then
 * shows both in turn and closes the second by tapping the backdrop.
 */
using Brightmill.Game.Ui.Windows.Legacy;

namespace Brightmill.Tests.Ui.Windows;

public sealed class LegacyWindowTests : IDisposable
{
    private readonly Sandbox m_Sandbox = new();
    private readonly PublicBackground m_Background;
    private readonly WindowsController m_Controller;
    private readonly ExpiringWindow m_First;
    private readonly Window m_Second;

    public LegacyWindowTests()
    {
        Scene scene = m_Sandbox.Scene;
        m_Background = scene.Add(new PublicBackground());
        m_First = scene.Add(new ExpiringWindow().Hidden());
        m_Second = scene.Add(new Window { Config = new(BackAlpha: 0.9f) }.Hidden());
        m_Controller = scene.Add(new WindowsController(m_Background, scene));
        m_Controller.PreInit();
    }

    public void Dispose() => m_Sandbox.Dispose();

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void ACoveredWindowComesBackUnlessUnstackedOrExpired(
        bool isUnstacked,
        bool expires,
        bool comesBack
    )
    {
        m_First.Show(isNotNeedAddToStack: isUnstacked);
        m_Sandbox.Wait(1);
        m_Second.Show();
        // The second window has to wait until the first has gone.
        Assert.False(m_Second.ActiveSelf);
        m_Sandbox.Wait(0.3);
        // This tap falls during the change of windows and must be ignored, as the second is fully
        // visible afterwards.
        TapBackdrop();
        m_Sandbox.Wait(1);
        Assert.Equal((false, true, 0.9f), (m_First.ActiveSelf, m_Second.FullVisible, m_Background.Alpha));

        // Expiry is set only now, so it is the check on coming back that rejects the window, not
        // the first showing.
        m_First.HasExpired = expires;
        TapBackdrop();
        m_Sandbox.Wait(1);

        Assert.False(m_Second.ActiveSelf);
        // With nothing to return to, no window is active and the background goes too.
        Assert.Equal(comesBack ? m_First : null, m_Controller.ActiveWindow);
        Assert.Equal((comesBack, comesBack), (m_First.ActiveSelf, m_Background.ActiveSelf));
    }

    private void TapBackdrop()
    {
        m_Sandbox.App.Input.PointerDown(Vector2.One);
        m_Sandbox.App.Input.PointerUp(Vector2.One);
    }

    private sealed class ExpiringWindow : Window
    {
        public bool HasExpired { get; set; }

        protected override bool IsValidateShowWindow() => !HasExpired;
    }
}
