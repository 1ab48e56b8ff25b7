/*
 * Names the help pages that code can ask for. Each value is the constant's own name, so renaming
 * Taxi also changes the key, which must equal the "key" of a page in the tables and is what
 * InfoWindowData remembers as shown.
 */
namespace Brightmill.Game.Ui.Help;

/// <summary>The keys of the businesses' help pages.</summary>
public static class InfoWindowKeys
{
    public const string Retail = nameof(Retail);
    public const string Production = nameof(Production);
    public const string Taxi = nameof(Taxi);
    public const string Transportation = nameof(Transportation);
    public const string Bank = nameof(Bank);
    public const string Mining = nameof(Mining);
    public const string Construction = nameof(Construction);
    public const string It = nameof(It);
    public const string Autodealer = nameof(Autodealer);
    public const string Football = nameof(Football);
    public const string Venture = nameof(Venture);
    public const string Marketplace = nameof(Marketplace);
    public const string MarsColonisation = nameof(MarsColonisation);
}
