namespace Brightmill.Game.Progression.Shop;

/// <summary>Opens the shop on its main page.</summary>
public sealed class OpenShopSignal;

/// <summary>Carries the key of the feature whose page the shop opens on.</summary>
public sealed class OpenShopFeatureSignal;

/// <summary>Carries a <see cref="ShopItemInfo"/> to explain in the shop.</summary>
public sealed class ShowShopInfoSignal;

public sealed record ShopItemInfo(string Text, string IconKey);
