namespace Brightmill.Game.Progression.Shop;

/// <summary>Opens the shop on its main page.</summary>
public sealed class OpenShopSignal : ISignal;

/// <summary>Carries the key of the feature whose page the shop opens on.</summary>
public sealed class OpenShopFeatureSignal : ISignal<string>;

/// <summary>Carries a <see cref="ShopItemInfo"/> to explain in the shop.</summary>
public sealed class ShowShopInfoSignal : ISignal<ShopItemInfo>;

public sealed record ShopItemInfo(string Text, string IconKey);
