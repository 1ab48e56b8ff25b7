namespace Brightmill.Game.Items.Nft;

/// <summary>The NFT discount book's new total, a <see cref="float"/>.</summary>
public sealed class UpdateNftPricesSignal : ISignal<float>;
