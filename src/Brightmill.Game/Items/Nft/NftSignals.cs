using Brightmill.Game.Items.Views;

namespace Brightmill.Game.Items.Nft;

/// <summary>The NFT discount book's new total, a <see cref="float"/>.</summary>
public sealed class UpdateNftPricesSignal : ISignal<float>;

/// <summary>An NFT card now shows one of the contest's rarities. Argument: the <c>ItemCard</c>, just filled.</summary>
public sealed class ConfigureStockCompetitionNftPanelSignal : ISignal<ItemCard>;

/// <summary>The row of the contest's own NFT collection was made. Argument: its <c>ListRow</c>.</summary>
public sealed class ConfigureStockCompetitionCollectionGroupPanelSignal : ISignal<ListRow>;
