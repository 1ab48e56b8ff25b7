/*
 * Builds the game's standard button from an icon, a title and a caption, coloured by a ButtonLook.
 * The constructor and the property setters fill the parts and hide the empty ones, and Restyle
 * applies the colours whenever the look or the button's state changes. The static methods make the
 * usual variants, ButtonPair sets two side by side, and Compact shrinks a finished button.
 */
namespace Brightmill.Game.Ui.Kit;

/// <summary>
/// Surface colours the ground, Ink the icon and both lines of text.
/// </summary>
public sealed record ButtonLook(Color Surface, Color Ink)
{
    public static readonly ButtonLook Primary = new(Theme.Gain, Theme.OnAccent);
    public static readonly ButtonLook Secondary = new(Theme.Raised, Theme.Text);
    /// <summary>
    /// Mixes 18 percent of the loss colour into the surface colour, for a tint quieter than the
    /// full Theme.Loss.
    /// </summary>
    public static readonly ButtonLook Danger = new(Color.Lerp(Theme.Surface, Theme.Loss, 0.18f), Theme.Loss);
    public static readonly ButtonLook Boost = new(Theme.Boost, Theme.OnAccent);
    public static readonly ButtonLook Ticket = new(Theme.Event, Theme.OnAccent);
    public static readonly ButtonLook Quiet = new(Color.Clear, Theme.Muted);
    public static readonly ButtonLook Disabled = new(Theme.Raised, Theme.Muted);
}

/// <summary>An optional icon, a title and an optional second line. While not interactable it is greyed.</summary>
public class Button : Tappable
{
    private readonly Icon m_Icon = new();
    private readonly Label m_Caption = Texts.Tag().Centered().Hidden();

    public Button(ButtonLook look, string? key = null, Sprite? icon = null)
    {
        // Lines and Content must exist before Text is set below, because its setter shows or hides
        // Lines.
        Lines = new Column { TitleLabel, m_Caption };
        Content = Add(new Row(Space.Small) { m_Icon, Lines }.Aligned(Align.Center, Align.Center));
        MinHeight = Sizes.Button;
        Padding = new Insets(Space.Large, Space.Tiny);
        Corners = Radius.Button;
        Text = Texts.Translate(key);
        Glyph = icon;
        Look = look;
    }

    public Label TitleLabel { get; } = Texts.Value().Centered();

    public string Text
    {
        get => TitleLabel.Text;
        set
        {
            TitleLabel.Text = value;
            // An empty title hides the whole column, caption included, so that an icon alone is
            // centred without a gap beside it.
            Lines.SetActive(value.Length > 0);
        }
    }

    /// <summary>The second line, such as a price.</summary>
    public string Caption
    {
        get => m_Caption.Text;
        set => m_Caption.ShowOrHide(value);
    }

    public Sprite? Glyph
    {
        get => m_Icon.Sprite;
        set
        {
            m_Icon.Sprite = value;
            // Without a sprite the icon leaves the row, and the text stands alone.
            m_Icon.SetActive(value is not null);
        }
    }

    /// <summary>
    /// Keeps the chosen look even while the button is greyed, so it can be set at any time and
    /// shows once the button is interactable again.
    /// </summary>
    public ButtonLook Look
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    }

    /// <summary>The icon and the text; a derived button may add to it.</summary>
    protected Row Content { get; }

    /// <summary>The title and what stands under it.</summary>
    protected Column Lines { get; }

    public static Button Primary(string? key = null, Sprite? icon = null) =>
        new(ButtonLook.Primary, key, icon);

    public static Button Secondary(string? key = null, Sprite? icon = null) =>
        new(ButtonLook.Secondary, key, icon);

    public static Button Danger(string? key = null, Sprite? icon = null) => new(ButtonLook.Danger, key, icon);

    public static Button Boost(string? key = null, Sprite? icon = null) => new(ButtonLook.Boost, key, icon);

    public static Button Quiet(string? key = null, Sprite? icon = null) => new(ButtonLook.Quiet, key, icon);

    /// <summary>A round button without text. Tests find it by its name.</summary>
    public static Button Icon(Sprite icon, string name = nameof(Icon)) =>
        new(ButtonLook.Secondary, null, icon)
        {
            Name = name,
            Width = Sizes.CompactButton,
            Height = Sizes.CompactButton,
            Padding = 0,
            Corners = Corners.Round,
        };

    /// <summary>
    /// Interactable decides between the chosen look and the disabled one, so the colours are worked
    /// out again after a state change.
    /// </summary>
    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        Restyle();
    }

    private void Restyle()
    {
        ButtonLook look = Interactable ? Look : ButtonLook.Disabled;
        m_Icon.Tint = TitleLabel.Color = m_Caption.Color = look.Ink;
        // Surface is assigned only when it differs, so a restyle to the same ground does not run
        // its setter.
        if (Surface != look.Surface)
            Surface = look.Surface;
    }
}

/// <summary>Two equal buttons side by side, the main one at the right.</summary>
public sealed class ButtonPair : Grid
{
    /// <summary>
    /// The grid fills its two columns in the order of adding, so the main button must be added last
    /// to stand at the right.
    /// </summary>
    public ButtonPair(Button other, Button main)
        : base(2, Space.Small)
    {
        Add(other);
        Add(main);
    }
}

/// <summary>
/// Compact overwrites sizes that the constructor set and returns the same button under its own
/// type, so a derived button can be shrunk in the middle of a call chain.
/// </summary>
public static class ButtonExtensions
{
    /// <summary>The lower form, for use inside a row or card.</summary>
    public static T Compact<T>(this T button)
        where T : Button
    {
        button.MinHeight = Sizes.CompactButton;
        button.Padding = new Insets(Space.Medium, Space.Tiny);
        button.TitleLabel.FontSize = TextStyles.Body.Size;
        return button;
    }
}
