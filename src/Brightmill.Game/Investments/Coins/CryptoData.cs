using Brightmill.Game.Investments.Markets;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Investments.Coins;

[Controller]
public sealed class CryptoData : SaveNode, IResettableData
{
    /// <summary>Filled from the table at start-up.</summary>
    public List<Crypto> Cryptos { get; set; } = [];

    /// <summary>Coin prices outlive a reset; what is on offer is worked out anew at every start.</summary>
    public void ResetData() { }
}

[Controller]
public sealed class MyCryptoData : HoldingsData<MyCrypto>
{
    public List<MyCrypto> Cryptos { get; set; } = [];

    public override List<MyCrypto> Holdings => Cryptos;

    public override void ResetData()
    {
        base.ResetData();
        TimeLastGetProfit = UnixTime.Now;
    }
}
