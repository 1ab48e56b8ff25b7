namespace Brightmill.Game.Items.Collections;

/// <summary>A category of collection items: its name, its table and what its badge waits for, in cents.</summary>
public sealed record ItemCategoryInfo(
    string CategoryName,
    string CategoryConfigKey,
    BigInteger AlertCondition,
    string PictureKey
);
