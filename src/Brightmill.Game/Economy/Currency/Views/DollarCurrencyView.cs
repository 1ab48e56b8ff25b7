/*
 * Passes the dollar balance on to the shared ShownBalance, once at the start and then at each
 * change signal.
 */
namespace Brightmill.Game.Economy.Currency.Views;

/// <summary>Feeds the balance to every <see cref="BalanceLabel"/> of the scene.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 140)]
public sealed class DollarCurrencyView : StagedController
{
    [Inject]
    private readonly DollarCurrencyController m_DollarCurrencyController = null!;

    protected override void OnIniting()
    {
        ShownBalance shown = ShownBalance.Current;
        this.Listen<ChangeDollarCurrencySignal, BigInteger>(shown.Set);
        // The signal tells only of changes, so the starting balance is set by hand.
        shown.Set(m_DollarCurrencyController.Value);
    }
}
