namespace Brightmill.Game.Ui.Kit;

public class TextField : TextInput
{
    private bool m_TakesCaret;

    public TextField(string? placeholderKey = null)
        : base(TextStyles.Name)
    {
        Placeholder = Texts.Translate(placeholderKey);
        PlaceholderColor = Theme.Muted;
        CaretColor = Theme.Gain;
        Height = Sizes.Button;
        Padding = new Insets(Space.Large, 0);
        Corners = Radius.Button;
        OnCaretChanged();
    }

    /// <summary>Makes it the field of its window: it takes the caret when shown, and Enter clicks the button.</summary>
    public void ConfirmWith(Button button)
    {
        m_TakesCaret = true;
        Submitted += _ => button.Click();
    }

    protected override void OnCreated() => Background = Theme.CardOn(Parent);

    protected override void OnEnabled()
    {
        if (!m_TakesCaret)
            return;
        TakeCaret();
        SelectAll();
    }

    protected sealed override void OnCaretChanged() =>
        Border = HasCaret ? (Theme.Gain, 1.5f) : (Theme.Raised, 1);
}

/// <summary>A field for a whole number, with a button that asks for the most possible.</summary>
public sealed class AmountField : Row
{
    public AmountField()
        : base(Space.Small)
    {
        Add(Field.Grow());
        Add(MaxButton);
    }

    public TextField Field { get; } =
        new()
        {
            DigitsOnly = true,
            MaxLength = 18,
            Placeholder = "0",
        };
    public Button MaxButton { get; } = Button.Secondary("amount_max");
}

/// <summary>A drop-down list in the theme.</summary>
public sealed class Picker : Dropdown
{
    public Picker()
        : base(TextStyles.Name, Icons.Down)
    {
        this.Filled(Theme.Raised, Radius.Button).Padded(Space.Large, Space.Medium);
        HighlightColor = Theme.Wash(Theme.Muted);
    }
}

/// <summary>A line chart in the theme.</summary>
public sealed class PriceChart : LineChart
{
    public PriceChart()
        : base(TextStyles.Small)
    {
        Height = 180;
        LineColor = Theme.Gain;
        GridColor = Theme.Raised;
    }
}
