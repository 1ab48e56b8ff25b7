/*
 * Loads the packaged product table and indexes it by id for lookups and price texts. Initialize
 * has to run before the lookups; until then, or when the table fails to load, ProductsDto stays an
 * empty table and no id is found.
 */
namespace Brightmill.Game.Progression.Shop;

/// <summary>The catalogue of products by id, from the packaged table alone.</summary>
[SceneBean(InitMethod = nameof(Initialize))]
public sealed class ProductsController : Node
{
    public const string ProductsKey = "ShopProducts";

    [Inject]
    private readonly IConfigLoader m_ConfigLoader = null!;

    private readonly Dictionary<int, ProductDto> m_Products = [];

    public HardModuleDto ProductsDto { get; private set; } = new();

    public void Initialize()
    {
        Result<HardModuleDto> products = m_ConfigLoader.LoadLocalConfig<HardModuleDto>(ProductsKey);
        if (!products.IsExist)
        {
            Log.Error("ShopProductsConfig not loaded");
            return;
        }
        ProductsDto = products.Object;
        // Add throws on a repeated id, so the ids in the table must be unique.
        foreach (ProductDto product in ProductsDto.Products)
            m_Products.Add(product.Id, product);
    }

    public Result<ProductDto> GetProduct(int productId) =>
        m_Products.TryGetValue(productId, out ProductDto? product)
            ? new Result<ProductDto>(product, true)
            : new Result<ProductDto>(null, false);

    /// <summary>Nothing is paid for here, so every product that exists is free.</summary>
    public string GetProductPrice(int productId)
    {
        // The price is a localized text and not a number; an unknown id is logged and gives an
        // empty string.
        if (m_Products.ContainsKey(productId))
            return LocalizeStub.Localize("store/free");
        Log.Error($"[ProductsController] In method GetProductPrice, product with id {productId} not found.");
        return "";
    }
}
