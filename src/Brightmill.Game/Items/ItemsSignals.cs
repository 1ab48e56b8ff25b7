using Brightmill.Game.Items.Apartments;

namespace Brightmill.Game.Items;

/// <summary>Opens a collection category's window. Argument: the category's name.</summary>
public sealed class OpenItemsWindowSignal : ISignal<string>;

/// <summary>Opens the apartments window.</summary>
public sealed class OpenApartmentsSignal : ISignal;

/// <summary>Opens the window of an owned apartment. Argument: the apartment.</summary>
public sealed class ChooseApartmentSignal : ISignal<Apartment>;

/// <summary>Opens the buy window of an apartment. Argument: the apartment.</summary>
public sealed class ChooseShopApartmentSignal : ISignal<Apartment>;

/// <summary>Opens the cultural sites.</summary>
public sealed class OpenCulturalSitesSignal : ISignal;

/// <summary>Opens the list of NFT collections.</summary>
public sealed class OpenNftCollectionsSignal : ISignal;

/// <summary>Opens one NFT collection. Argument: its name.</summary>
public sealed class OpenNftCollectionSignal : ISignal<string>;
