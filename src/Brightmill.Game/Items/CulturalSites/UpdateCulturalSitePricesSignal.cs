namespace Brightmill.Game.Items.CulturalSites;

/// <summary>The cultural-site discount book's new total, a <see cref="float"/>.</summary>
public sealed class UpdateCulturalSitePricesSignal : ISignal<float>;
