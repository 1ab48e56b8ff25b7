using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Platform.Profile.Views;
using Brightmill.Game.Platform.Settings;

namespace Brightmill.Game.Platform.Profile;

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 350)]
public sealed class ProfileController(ProfileView view) : StagedController
{
    [Inject]
    private readonly DollarCurrencyController m_DollarCurrencyController = null!;

    [Inject]
    private readonly ClickerController m_ClickerController = null!;

    protected override void OnIniting()
    {
        view.Init(() => EventManager.Trigger<OpenSettingsSignal>());
        view.Shown += Redraw;
        this.Listen<ChangeDollarCurrencySignal, BigInteger>(_ => Redraw());
        Redraw();
    }

    private void Redraw()
    {
        if (view.ActiveInHierarchy)
            view.SetRecords(
                m_DollarCurrencyController.MaxAvailableCurrency,
                m_ClickerController.TotalProfit,
                m_ClickerController.Level
            );
    }
}
