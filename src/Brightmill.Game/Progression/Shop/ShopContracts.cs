namespace Brightmill.Game.Progression.Shop;

/// <summary>A part of the shop's main page, found by its key.</summary>
public interface IShopModuleView
{
    void Init();

    IReadOnlyList<Views.ShopLotView> GetShopLotViews();

    string GetKey();

    void DisableCurrencyImage();
}

/// <summary>Marks what runs one module of the shop.</summary>
public interface IShopModuleController;

public interface IShopModuleContainer
{
    Result<IShopModuleView> GetShopModuleView(string featureKey);

    void AddShopModuleView(IShopModuleView view);

    /// <summary>Where a feature places its own page of the shop.</summary>
    Result<Element> GetShopContainer(string featureKey);
}

public interface IShopFeatureStatusController
{
    /// <summary>Shows or hides the feature's tab.</summary>
    void SetFeatureStatus(string key, bool status);
}

/// <summary>The banner that an offer puts into the shop.</summary>
public interface IOfferBanner
{
    void Init(Action buyCallback, string price);
}
