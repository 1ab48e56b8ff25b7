namespace Brightmill.Game.Items.Collections;

/// <summary>The collection items' discount book's new total, a <see cref="float"/>.</summary>
public sealed class UpdateItemPricesSignal : ISignal<float>;
