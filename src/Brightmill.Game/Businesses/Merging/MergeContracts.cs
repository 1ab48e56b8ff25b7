using Brightmill.Game.Businesses.Merging.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Alerts;

namespace Brightmill.Game.Businesses.Merging;

/// <summary>A recipe: the businesses that it consumes, and the merge-only business that it founds.</summary>
public interface IMergeBusinessController
{
    /// <summary>The category that the recipe founds; also its panel's and its badge's key.</summary>
    string BusinessName { get; }

    void Init(ManagedWindow<ChooseBusinessView> chooseWindow);

    /// <summary>Made with the merge window, as it is first shown.</summary>
    IMergeBusinessPanel CreatePanel(Element parent, Action<string> setPanelVisibleCallback);

    /// <summary>Picks the sources again and redraws the panel, once it is made.</summary>
    void UpdatePanel();
}

/// <summary>A recipe's table.</summary>
public interface IMergeDto;

/// <summary>The sources a recipe hands to its panel.</summary>
public interface IMergePanelInfo;

public interface IShopConditionDto : IMergeDto
{
    int ShopLevelCondition { get; }
}

public interface IFactoryConditionDto : IMergeDto
{
    int FactoryLevelCondition { get; }
}

public interface ITransportationConditionDto : IMergeDto
{
    int IntercityCarCountCondition { get; }
    int UrbanCarCountCondition { get; }
}

public interface IConstructionConditionDto : IMergeDto
{
    /// <summary>Whole dollars.</summary>
    BigInteger ConstructionIncome { get; }
}

public interface IShopPanelInfo : IMergePanelInfo
{
    BaseBusiness? Shop { get; }
}

public interface IFactoryPanelInfo : IMergePanelInfo
{
    BaseBusiness? Factory { get; }
}

public interface ITransportationPanelInfo : IMergePanelInfo
{
    Cargo.Transportation? Transportation { get; }
}

public interface IConstructionPanelInfo : IMergePanelInfo
{
    BaseBusiness? Construction { get; }
}

public sealed record ChooseMergeBusinessInfo(BaseBusiness Business, IMergeBusinessController Controller);

/// <summary>Carries a <see cref="ChooseMergeBusinessInfo"/>: a row of the choose window was chosen.</summary>
public sealed class ChooseMergeBusinessSignalSignal : ISignal<ChooseMergeBusinessInfo>;
