namespace Brightmill.Game.Items.Apartments;

/// <summary>The apartment discount book's new total, a <see cref="float"/>.</summary>
public sealed class UpdateApartmentPricesSignal : ISignal<float>;
