/*
 * Holds the text styles and builds labels from them. Each factory in Texts leads to Make, which
 * translates the key and constructs a new label in the matching style, so callers don't share
 * labels. The translation is looked up at that moment and passed on as plain text.
 */
namespace Brightmill.Game.Ui.Kit;

public static class TextStyles
{
    /// <summary>
    /// Reading Theme.Text here makes Theme's own fields initialise first, so the styles get
    /// finished colours.
    /// </summary>
    public static readonly TextStyle Hero = new(36, FontWeight.Bold, Theme.Text);
    public static readonly TextStyle Title = new(24, FontWeight.Bold, Theme.Text);
    public static readonly TextStyle Section = new(17, FontWeight.Bold, Theme.Text);
    public static readonly TextStyle Name = new(16, FontWeight.Medium, Theme.Text);
    public static readonly TextStyle Value = new(16, FontWeight.Bold, Theme.Text);
    public static readonly TextStyle Body = new(15, FontWeight.Regular, Theme.Text);
    public static readonly TextStyle Caption = new(13, FontWeight.Regular, Theme.Muted);
    public static readonly TextStyle Small = new(12, FontWeight.Regular, Theme.Muted);
    public static readonly TextStyle Tag = new(13, FontWeight.Medium, Theme.Text);
}

/// <summary>Labels in the theme's type. With a key they show its translation; without, they start empty.</summary>
public static class Texts
{
    public static Label Hero(string? key = null) => Make(key, TextStyles.Hero);

    public static Label Title(string? key = null) => Make(key, TextStyles.Title);

    public static Label Section(string? key = null) => Make(key, TextStyles.Section);

    public static Label Name(string? key = null) => Make(key, TextStyles.Name);

    public static Label Value(string? key = null) => Make(key, TextStyles.Value);

    public static Label Body(string? key = null) => Make(key, TextStyles.Body);

    /// <summary>Muted body text that wraps.</summary>
    public static Label Paragraph(string? key = null) => Body(key).Colored(Theme.Muted).Wrapped();

    public static Label Caption(string? key = null) => Make(key, TextStyles.Caption);

    public static Label Small(string? key = null) => Make(key, TextStyles.Small);

    public static Label Tag(string? key = null) => Make(key, TextStyles.Tag);

    /// <summary>Sets the text, and hides the label while that is empty.</summary>
    public static void ShowOrHide(this Label label, string? text)
    {
        label.Text = text ?? "";
        // Visibility follows the text both ways: an empty one hides the label, and a later
        // non-empty one shows it again without a separate call.
        label.SetActive(label.Text.Length > 0);
    }

    /// <summary>
    /// Null gives an empty text without a lookup, while an empty key is still looked up.
    /// </summary>
    internal static string Translate(string? key) => key is null ? "" : LocalizeStub.Localize(key);

    private static Label Make(string? key, TextStyle style) => new(Translate(key), style);
}
