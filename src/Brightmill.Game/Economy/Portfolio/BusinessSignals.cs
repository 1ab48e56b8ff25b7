using Brightmill.Game.Economy.Portfolio.Catalogue;

namespace Brightmill.Game.Economy.Portfolio;

/// <summary>Money that moved outside the hourly income, for the lifetime total. Carries cents, a <see cref="BigInteger"/>.</summary>
public sealed class AddTotalProfitSignal : ISignal<BigInteger>;

/// <summary>A boost started or ended, so the rates have changed.</summary>
public sealed class UpdateTotalProfitSignal : ISignal;

/// <summary>Carries whether the boost of all businesses runs.</summary>
public sealed class UpdateTotalBoostStatusSignal : ISignal<bool>;

/// <summary>Carries the <see cref="BaseBusiness"/> whose level, fleet or profit changed.</summary>
public sealed class UpgradeBusinessSignal : ISignal<BaseBusiness>;

/// <summary>Sells the <see cref="BaseBusiness"/> that it carries.</summary>
public sealed class CloseBusinessSignal : ISignal<BaseBusiness>;

/// <summary>Sells the <see cref="BaseBusiness"/> that it carries at the better price, for a ticket or an ad.</summary>
public sealed class CloseBusinessForAdsSignal : ISignal<BaseBusiness>;

/// <summary>Opens the <see cref="BaseBusiness"/> that it carries.</summary>
public sealed class OpenBusinessViewSignal : ISignal<BaseBusiness>;

/// <summary>Carries the chosen <see cref="Catalogue.BusinessCategory"/>.</summary>
public sealed class BusinessOpenCategorySignal : ISignal<BusinessCategory>;

/// <summary>Offers the prototype that it carries, a <see cref="BaseBusiness"/>, for purchase.</summary>
public sealed class BusinessChooseSignal : ISignal<BaseBusiness>;

/// <summary>Carries the <see cref="BaseBusiness"/> that has just been paid for. The portfolio hears it first.</summary>
public sealed class BusinessCreateSignal : ISignal<BaseBusiness>;

public sealed class BusinessCategoriesCloseSignal : ISignal;

public sealed class BusinessChooseCloseSignal : ISignal;

public sealed class BusinessCreateCloseViewSignal : ISignal;

/// <summary>Something that offers depend on has changed.</summary>
public sealed class UpdateOffersSignal : ISignal;
