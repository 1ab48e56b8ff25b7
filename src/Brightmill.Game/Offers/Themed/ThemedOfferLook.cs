namespace Brightmill.Game.Offers.Themed;

/// <summary>What sets one themed offer's popup and banner apart: its texts and its scene.</summary>
public sealed record ThemedOfferLook(string TitleKey, string TextKey, string BackdropKey);
