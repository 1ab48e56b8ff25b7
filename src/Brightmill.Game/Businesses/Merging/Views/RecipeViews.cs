/*
 * Gives each merge recipe its window by fixing the number of source slots and turning taps into
 * signals. Continue triggers the recipe's own start signal, and Choose turns a row's slot into the
 * request to pick another business for it. The windows keep no state of their own and change no
 * business directly. The slot order in Choose has to match the order of the sources passed to
 * UpdateInterface, or a button would ask for the wrong kind.
 */
using Brightmill.Game.Businesses.Merging.HoldingRecipe;
using Brightmill.Game.Businesses.Merging.MarketplaceRecipe;
using Brightmill.Game.Businesses.Merging.MarsRecipe;
using MarketplaceChoose = Brightmill.Game.Businesses.Merging.MarketplaceRecipe.OpenChooseBusinessViewSignal;
using MarsChoose = Brightmill.Game.Businesses.Merging.MarsRecipe.OpenChooseBusinessViewSignal;

namespace Brightmill.Game.Businesses.Merging.Views;

[ViewAsset(Key)]
public sealed class MergeMarketplaceBusinessView() : MergeRecipeView(3)
{
    public const string Key = "MergeMarketplaceBusinessView";

    public override void Continue() => EventManager.Trigger<StartCreateMarketplaceBusinessSignal>();

    public void ChooseShop() => Raise(MarketplaceMergeBusinessController.ShopName);

    public void ChooseFactory() => Raise(MarketplaceMergeBusinessController.FactoryName);

    public void ChooseTransportation() => Raise(BusinessConstants.TransportationBusinessName);

    /// <summary>
    /// The base class passes 0 to 2, so the last arm stands for slot 2. A tap on the second row
    /// passes 1, which runs ChooseFactory and raises the signal with FactoryName.
    /// </summary>
    protected override void Choose(int slot) =>
        (
            slot switch
            {
                0 => (Action)ChooseShop,
                1 => ChooseFactory,
                _ => ChooseTransportation,
            }
        )();

    private static void Raise(string type) => EventManager.Trigger<MarketplaceChoose, string>(type);
}

[ViewAsset(Key)]
public sealed class MergeColonizationOfMarsBusinessView() : MergeRecipeView(3)
{
    public const string Key = "MergeColonizationOfMarsBusinessView";

    public override void Continue() => EventManager.Trigger<StartCreateColonizationOfMarsBusinessSignal>();

    public void ChooseConstruction() => Raise(BusinessConstants.ConstructionBusinessName);

    public void ChooseFactory() => Raise(ColonizationOfMarsMergeBusinessController.FactoryName);

    public void ChooseTransportation() => Raise(BusinessConstants.TransportationBusinessName);

    protected override void Choose(int slot) =>
        (
            slot switch
            {
                0 => (Action)ChooseConstruction,
                1 => ChooseFactory,
                _ => ChooseTransportation,
            }
        )();

    /// <summary>
    /// Both recipes have a signal of the same name, so the alias decides which one is raised;
    /// mixing them up would still compile.
    /// </summary>
    private static void Raise(string type) => EventManager.Trigger<MarsChoose, string>(type);
}

[ViewAsset(Key)]
public sealed class MergeHoldingBusinessView() : MergeRecipeView(1)
{
    public const string Key = "MergeHoldingBusinessView";

    public override void Continue() => EventManager.Trigger<StartCreateHoldingBusinessSignal>();

    public void ChooseBank() => EventManager.Trigger<OpenChooseHoldingBankViewSignal>();

    /// <summary>
    /// The single row can pass no slot but 0, so the argument is not needed.
    /// </summary>
    protected override void Choose(int slot) => ChooseBank();
}
