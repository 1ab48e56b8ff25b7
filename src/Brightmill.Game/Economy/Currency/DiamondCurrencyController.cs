/*
 * Holds the diamond balance on the shared counted-currency logic, and announces failed spends.
 */
namespace Brightmill.Game.Economy.Currency;

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 110)]
[Stage(typeof(MetaSceneInitPhase), 110)]
public sealed class DiamondCurrencyController()
    : CountedCurrencyController("Diamond", nameof(DiamondCurrencyData))
{
    /// <summary>
    /// The signal follows any refusal, a negative amount or missing data included.
    /// </summary>
    public override bool Spend(long amount)
    {
        if (base.Spend(amount))
            return true;
        EventManager.Trigger<NotEnoughOpenSignal>();
        return false;
    }

    /// <summary>
    /// Only asks: a shortage is logged, but no signal is raised.
    /// </summary>
    public bool IsEnoughDiamonds(long amount)
    {
        if (Covers(amount))
            return true;
        Log.Info("[DiamondCurrencyController] not enough Diamonds.");
        return false;
    }
}
