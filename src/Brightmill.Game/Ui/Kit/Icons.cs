/*
 * Gives each icon kind one shared Glyph. A named property passes its kind to Of on every read, and
 * Of keeps the glyph in a dictionary under the kind's number, so a second read returns the same
 * instance. The glyph receives a function rather than the path text; that function asks IconPaths,
 * which reads the text from the package's metadata or falls back on the package's own lookup.
 * Entries are never removed, so the dictionary grows only with the kinds asked for.
 */
using System.Collections.Concurrent;
using Material.Icons;

namespace Brightmill.Game.Ui.Kit;

/// <summary>The icons that many screens share; <see cref="Of"/> gives any other.</summary>
public static class Icons
{
    // Keyed by the kind's number: keyed by the enum, the runtime would make and compile its comparer at start-up.
    private static readonly ConcurrentDictionary<int, Glyph> s_Glyphs = new();

    public static Glyph Ad => Of(MaterialIconKind.PlayCircle);
    public static Glyph Add => Of(MaterialIconKind.Plus);
    public static Glyph Back => Of(MaterialIconKind.ArrowLeft);
    public static Glyph Boost => Of(MaterialIconKind.LightningBolt);
    public static Glyph Business => Of(MaterialIconKind.Briefcase);
    public static Glyph Check => Of(MaterialIconKind.Check);
    public static Glyph Close => Of(MaterialIconKind.Close);
    public static Glyph Cloud => Of(MaterialIconKind.Cloud);
    public static Glyph Dice => Of(MaterialIconKind.Dice5);
    public static Glyph Down => Of(MaterialIconKind.ChevronDown);
    public static Glyph Download => Of(MaterialIconKind.Download);
    public static Glyph Earn => Of(MaterialIconKind.GestureTap);
    public static Glyph Edit => Of(MaterialIconKind.Pencil);
    public static Glyph Forward => Of(MaterialIconKind.ChevronRight);
    public static Glyph Help => Of(MaterialIconKind.Help);
    public static Glyph Info => Of(MaterialIconKind.InformationVariant);
    public static Glyph Invest => Of(MaterialIconKind.ChartLine);
    public static Glyph Items => Of(MaterialIconKind.DiamondStone);
    public static Glyph Lock => Of(MaterialIconKind.Lock);
    public static Glyph More => Of(MaterialIconKind.DotsHorizontal);
    public static Glyph Profile => Of(MaterialIconKind.Account);
    public static Glyph Settings => Of(MaterialIconKind.Cog);
    public static Glyph Ticket => Of(MaterialIconKind.Ticket);
    public static Glyph Timer => Of(MaterialIconKind.TimerOutline);
    public static Glyph TopLevel => Of(MaterialIconKind.Crown);
    public static Glyph Wallet => Of(MaterialIconKind.Wallet);
    public static Glyph Warning => Of(MaterialIconKind.Alert);

    /// <summary>
    /// Threads that race for a new kind may each build a glyph, but GetOrAdd stores one and returns
    /// that one to all of them. The number arrives as k, not by capture, so a lookup that hits
    /// creates no closure.
    /// </summary>
    public static Glyph Of(MaterialIconKind kind) =>
        s_Glyphs.GetOrAdd((int)kind, static k => new Glyph(() => IconPaths.Of((MaterialIconKind)k)));
}
