namespace Brightmill.Game.Businesses.Fleets.Views;

/// <summary>
/// The texts that name a fleet's vehicles live under a prefix of each kind, since a taxi firm's cars are a freight
/// company's vans and lorries; the rest of a fleet's texts are shared under "fleet/".
/// </summary>
public static class FleetWording
{
    public const string Cars = "fleet";
    public const string Vehicles = "cargo";

    public static string Key(string wording, string text) => $"{wording}/{text}";
}
