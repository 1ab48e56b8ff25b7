namespace Brightmill.Game.Items;

/// <summary>An owned or offered item.</summary>
public interface IItem
{
    /// <summary>Also the identity that name-based ownership compares.</summary>
    string Name { get; }

    Sprite? IconSprite { get; }

    /// <summary>Whole dollars, or whole coins for a collection priced in a coin.</summary>
    void SetPrice(long price);
}
