/*
 * Runs the coin market on top of the shared market controller. OnIniting finds the two save nodes
 * and opens the coin table; Merge and the Create methods turn its listings into records and
 * holdings. Trades arrive from InvestmentsController, which handles the dollars, while this class
 * changes the holding and announces it.
 */
using Brightmill.Game.Investments.Markets;

namespace Brightmill.Game.Investments.Coins;

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 210)]
public sealed class CryptoDataController()
    : InvestmentMarketController<Crypto, MyCrypto>("CryptoConfig", alertBalanceCondition: 100_000_000)
{
    private const float NearBound = 0.1f;

    private CryptoData m_CryptoData = new();
    private MyCryptoData m_MyCryptoData = new();

    public override List<Crypto> Records => m_CryptoData.Cryptos;

    public override MyCryptoData MyData => m_MyCryptoData;

    public CryptoData GetGeneralCryptoData() => m_CryptoData;

    public MyCryptoData GetMyCryptoData() => m_MyCryptoData;

    public IReadOnlyDictionary<string, Crypto> GetCryptoInfo() => Info;

    /// <summary>
    /// An unknown name gives the default Result instead of throwing.
    /// </summary>
    public Result<Crypto> GetCryptoInfo(string name) =>
        Info.TryGetValue(name, out Crypto? coin) ? new(coin, true) : default;

    public Result<MyCrypto> GetMyCryptoInfo(string name) =>
        FindHolding(name) is { } holding ? new(holding, true) : default;

    public void AddToMyCryptoData(CryptoBuyEntity entity) =>
        EventManager.Trigger<OnCryptoBalanceChangeSignal, MyCrypto>(
            BookPurchase(entity.Crypto, entity.Value)
        );

    public void SubToMyCryptoData(CryptoSoldEntity entity)
    {
        // Without a holding there is nothing to take from, so no signal goes out.
        if (entity.MyCrypto is not { } holding)
        {
            Log.Error($"you hav no Cryptos this type: {entity.Crypto.CryptoName}");
            return;
        }
        holding.Remove(entity.Value, entity.Crypto.CurrentPrice);
        EventManager.Trigger<OnCryptoBalanceChangeSignal, MyCrypto>(holding);
    }

    protected override void OnIniting()
    {
        // Both fields are replaced together or not at all, and before Open, since Records and
        // MyData read them.
        if (
            FindNode<MyCryptoData>("error with MyCrypto data. feature is off") is not { } holdings
            || FindNode<CryptoData>("error with Crypto data. feature is off") is not { } market
        )
            return;
        (m_MyCryptoData, m_CryptoData) = (holdings, market);
        Open<CryptosDto>();
    }

    protected override void Merge(Crypto record, ListingDto listing)
    {
        base.Merge(record, listing);
        // Of a supply of 1,000 with 300 held, 700 are offered; with 1,200 held, the floor gives 0.
        long held = FindHolding(record.Name)?.Count ?? 0;
        record.CryptoCount = Math.Max(0, ((CryptoDto)listing).CryptoCount - held);
    }

    /// <summary>
    /// With 0.05 above the answer is no; with 0.5 above and 0.05 below it is yes; with 0.5 on both
    /// sides isLucky decides.
    /// </summary>
    protected override bool HeadsUp(float roomAbove, float roomBelow, bool isLucky) =>
        roomAbove >= NearBound && (roomBelow < NearBound || isLucky);

    protected override Crypto CreateRecord(ListingDto listing) => new((CryptoDto)listing);

    protected override MyCrypto CreateHolding(Crypto record) =>
        new() { CryptoName = record.CryptoName, Abbreviation = record.Abbreviation };
}
