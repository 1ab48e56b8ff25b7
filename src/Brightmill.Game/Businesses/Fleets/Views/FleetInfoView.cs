using Brightmill.Game.Businesses.Common.Views;

namespace Brightmill.Game.Businesses.Fleets.Views;

/// <summary>A fleet's figures, sale and rename.</summary>
public abstract class FleetInfoView : BusinessInfoView;
