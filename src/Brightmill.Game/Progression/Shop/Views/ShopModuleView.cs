/*
 * Builds a titled column of lots and exposes them under a key, by which the shop window registers
 * the module. The same lot views sit in the grid for display and in LotViews for the controllers
 * that fill them.
 */
namespace Brightmill.Game.Progression.Shop.Views;

/// <summary>A module of the shop with a heading over its lots.</summary>
public class ShopModuleView : Column, IShopModuleView
{
    private readonly string m_Key;

    public ShopModuleView(string key, string titleKey, params ShopLotView[] lots)
        : base(Space.Small)
    {
        m_Key = key;
        Header = Add(new Row(Space.Small) { Texts.Section(titleKey).Grow() });
        LotViews = lots;
        Lots = Add(new Column(Space.Small));
        // Without lots no grid is made and Lots starts as an empty column, as for the offers,
        // whose banners come later.
        if (lots.Length > 0)
        {
            var grid = new Grid(lots.Length, Space.Small);
            foreach (ShopLotView lot in lots)
                grid.Add(lot);
            Lots.Add(grid);
        }
    }

    public Row Header { get; }

    /// <summary>Holds the lots; offers add their banners here.</summary>
    public Column Lots { get; }

    protected IReadOnlyList<ShopLotView> LotViews { get; }

    /// <summary>
    /// Does nothing here; a subclass overrides it when it has something to set up.
    /// </summary>
    public virtual void Init() { }

    public IReadOnlyList<ShopLotView> GetShopLotViews() => LotViews;

    public string GetKey() => m_Key;

    public void DisableCurrencyImage()
    {
        foreach (ShopLotView lot in LotViews)
            lot.DisableCurrencyImage();
    }
}
