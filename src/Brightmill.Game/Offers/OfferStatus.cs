namespace Brightmill.Game.Offers;

/// <summary>Where an offer stands; stored as a number in each offer's save node.</summary>
public static class OfferStatus
{
    /// <summary>Never activated.</summary>
    public const int InActive = 0;

    /// <summary>Activated; it stays so while its rule hides it again for the rest of the run.</summary>
    public const int Active = 1;

    /// <summary>Never evaluated again. Nothing sets it; a save may hold it.</summary>
    public const int Denied = 2;

    /// <summary>Its time ran out. A priority offer comes back in a later slot, any other never.</summary>
    public const int Wasted = 3;

    /// <summary>Taken; never evaluated again.</summary>
    public const int Bought = 4;

    /// <summary>A saved status that names none of the above counts as never activated, so its rule decides anew.</summary>
    public static int Mended(Mending mending, int status) =>
        mending.OneOf("offer status", status, known => known is >= InActive and <= Bought, InActive);
}
