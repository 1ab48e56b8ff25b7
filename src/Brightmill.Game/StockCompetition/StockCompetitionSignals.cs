using Brightmill.Game.Items.Views;

namespace Brightmill.Game.StockCompetition;

/// <summary>
/// A collection item's card now shows one of the contest's rarities, for the contest to dress in its own look.
/// Argument: the <c>ItemCard</c>, just filled.
/// </summary>
public sealed class ConfigureStockCompetitionCollectionItemPanelSignal : ISignal<ItemCard>;

/// <summary>An NFT card now shows one of the contest's rarities. Argument: the <c>ItemCard</c>, just filled.</summary>
public sealed class ConfigureStockCompetitionNftPanelSignal : ISignal<ItemCard>;

/// <summary>The row of the contest's own NFT collection was made. Argument: its <c>ListRow</c>.</summary>
public sealed class ConfigureStockCompetitionCollectionGroupPanelSignal : ISignal<ListRow>;
