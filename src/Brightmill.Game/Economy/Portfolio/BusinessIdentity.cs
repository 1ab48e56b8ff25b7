using Brightmill.Game.Economy.Portfolio.Catalogue;

namespace Brightmill.Game.Economy.Portfolio;

/// <summary>What a business of any kind is made from.</summary>
/// <param name="Name">Its row in the business table.</param>
/// <param name="DisplayName">The player's name for it; a text key on a prototype.</param>
/// <param name="Price">In cents.</param>
public sealed record BusinessIdentity(
    string Name,
    string DisplayName,
    int Level,
    string IconName,
    ulong Price,
    string Size,
    BusinessCategory Category
);
