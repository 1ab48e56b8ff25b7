using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Headless.Pace.Areas;

/// <summary>The strategy of one or more business kinds, which the portfolio asks before it replaces a business.</summary>
public interface IBusinessKindStrategy : IAreaStrategy
{
    /// <summary>Whether it is one of this strategy's kinds and can grow no further, so that selling it loses no future.</summary>
    bool IsGrown(BaseBusiness business);
}
