using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Items.CulturalSites;

/// <summary>Whole dollars paid at the last purchase of each site.</summary>
public sealed class CulturalSitePurchasePricesDictionary : Dictionary<int, long>;

[Controller]
public sealed class ItemCulturalSitesData : SaveNode, IResettableData, IMendable
{
    private List<int>? m_Sites;
    private List<int>? m_AvailableSites;
    private AlertData? m_AlertData;
    private CulturalSitePurchasePricesDictionary? m_PurchasePrices;

    /// <summary>Owned ids, in order of purchase.</summary>
    public List<int> Sites => m_Sites ??= [];

    /// <summary>Ids in the order they were unlocked; only a reset empties it.</summary>
    public List<int> AvailableSites => m_AvailableSites ??= [];

    public AlertData AlertData => m_AlertData ??= new();
    public CulturalSitePurchasePricesDictionary PurchasePrices => m_PurchasePrices ??= [];

    public override void WhenCreateNewData() => ResetData();

    public IEnumerable<string> Mend()
    {
        var mending = new Mending();
        mending.Map("sites' prices paid", PurchasePrices, _ => true, 0L, long.MaxValue);
        return mending.Changes;
    }

    public void ResetData() =>
        (m_Sites, m_AvailableSites, m_AlertData, m_PurchasePrices) = ([], [], new(), []);
}
