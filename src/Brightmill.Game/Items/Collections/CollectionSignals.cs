using Brightmill.Game.Items.Views;

namespace Brightmill.Game.Items.Collections;

/// <summary>
/// A collection item's card now shows one of the contest's rarities, for the contest to dress in its own look.
/// Argument: the <c>ItemCard</c>, just filled.
/// </summary>
public sealed class ConfigureStockCompetitionCollectionItemPanelSignal : ISignal<ItemCard>;
