/*
 * Sets up the counted-currency base for "Gold" and GoldCurrencyData, and answers affordability
 * through its Covers.
 */
namespace Brightmill.Game.Economy.Currency;

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 100)]
[Stage(typeof(MetaSceneInitPhase), 100)]
public sealed class GoldCurrencyController() : CountedCurrencyController("Gold", nameof(GoldCurrencyData))
{
    public bool IsEnoughGold(long amount) => Covers(amount);
}
