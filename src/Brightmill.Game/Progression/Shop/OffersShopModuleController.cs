/*
 * Holds one banner per offer key and recomputes the module's visibility from their count after
 * each change. Init binds the view, whose Lots column receives the banners.
 */
using Brightmill.Game.Progression.Shop.Views;

namespace Brightmill.Game.Progression.Shop;

/// <summary>The banners of the running offers, shown only while there is one.</summary>
public sealed class OffersShopModuleController : IShopModuleController
{
    private readonly Dictionary<string, Element> m_Banners = [];
    private ShopModuleView? m_View;

    /// <summary>Where offers place their banners.</summary>
    public Element? ViewTransform => m_View?.Lots;

    public void Init(IShopModuleView view)
    {
        m_View = view as ShopModuleView;
        Refresh();
    }

    public void AddBanner<T>(string key, T banner)
        where T : Element, IOfferBanner
    {
        // Destroys an earlier banner under the same key, so that adding again replaces it and does
        // not leave two in the column.
        RemoveBanner(key);
        m_Banners[key] = banner;
        m_View?.Lots.Add(banner);
        Refresh();
    }

    public void RemoveBanner(string key)
    {
        if (m_Banners.Remove(key, out Element? banner))
            banner.Destroy();
        Refresh();
    }

    private void Refresh() => m_View?.SetActive(m_Banners.Count > 0);
}
