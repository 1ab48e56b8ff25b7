namespace Brightmill.Game.Items;

/// <summary>Opens a collection category's window. Argument: the category's name.</summary>
public sealed class OpenItemsWindowSignal;

/// <summary>Opens the apartments window.</summary>
public sealed class OpenApartmentsSignal;

/// <summary>Opens the window of an owned apartment. Argument: the apartment.</summary>
public sealed class ChooseApartmentSignal;

/// <summary>Opens the buy window of an apartment. Argument: the apartment.</summary>
public sealed class ChooseShopApartmentSignal;

/// <summary>Opens the cultural sites.</summary>
public sealed class OpenCulturalSitesSignal;

/// <summary>Opens the list of NFT collections.</summary>
public sealed class OpenNftCollectionsSignal;

/// <summary>Opens one NFT collection. Argument: its name.</summary>
public sealed class OpenNftCollectionSignal;
