/*
 * Supplies the views and configuration records for the window examples. ExampleWindow lays out a
 * card with a title row; ExampleSpecialComponent and WindowWithButtonExample add their content to
 * its Panel and send signals through the inherited ProduceSignal. MyWindowComponentExample does
 * not derive from it and sends its signals through a producer that it exposes.
 */
using Brightmill.Game.Ui.Windows.Graphics;

namespace Brightmill.Samples.Windows;

public sealed record ExampleSpecialComponentConfig(
    string Title,
    string Description,
    string ButtonText,
    string ButtonSignalKey
);

public sealed record ButtonConfig(Color Color, string Label, string SignalKey);

/// <summary>A card with a title and a close button.</summary>
public class ExampleWindow : SimpleWindowGraphics
{
    public ExampleWindow(Label title)
    {
        Padding = Space.Huge;
        Panel = Add(
            new Card(Space.Medium)
            {
                new Row { title.Grow(), Button.Icon(Icons.Close, "close") },
            }
        );
        Panel.Aligned(y: Align.Center);
        Title = title;
    }

    protected Card Panel { get; }
    protected Label Title { get; }
}

public sealed class ExampleSpecialComponent : ExampleWindow
{
    private readonly Label m_Description = Texts.Paragraph();
    private readonly Button m_Button = Button.Primary();
    private string m_SignalKey = "";

    public ExampleSpecialComponent(ExampleSpecialComponentConfig config)
        : base(Texts.Section())
    {
        Panel.Add(m_Description.Grow());
        // The handler reads the field when clicked, so a later Configure changes the signal
        // without adding a second handler.
        Panel.Add(m_Button.OnClick(() => ProduceSignal(m_SignalKey)));
        Configure(config);
    }

    /// <summary>
    /// The targets follow the order of the record's parameters. All four are strings, so a swap on
    /// either side would still compile and put texts in the wrong place.
    /// </summary>
    public void Configure(ExampleSpecialComponentConfig config) =>
        (Title.Text, m_Description.Text, m_Button.Text, m_SignalKey) = config;

    /// <summary>
    /// Undoes the outer padding and the vertical centring that the base constructor set, and
    /// returns the view itself so that the call can sit inside Add.
    /// </summary>
    public ExampleSpecialComponent FullSize()
    {
        Padding = 0;
        Panel.Aligned().Corners = default;
        return this;
    }
}

public sealed class WindowWithButtonExample() : ExampleWindow(Texts.Section().Saying("Own sounds"))
{
    /// <summary>
    /// Appends to the panel without clearing it, so a second call would add its buttons below the
    /// first ones.
    /// </summary>
    public void Configure(params ButtonConfig[] buttons)
    {
        foreach (ButtonConfig config in buttons)
            Panel.Add(new NamedButton(config)).OnButtonClick += ProduceSignal;
    }
}

public sealed class NamedButton : Button
{
    /// <summary>
    /// Green alone decides the text colour: (0, 1, 0) gets Theme.OnAccent, while (1, 0, 0), or a
    /// green of exactly 0.5, gets Theme.Text.
    /// </summary>
    public NamedButton(ButtonConfig config)
        : base(new ButtonLook(config.Color, config.Color.G > 0.5f ? Theme.OnAccent : Theme.Text))
    {
        Text = config.Label;
        Clicked += () => OnButtonClick?.Invoke(config.SignalKey);
    }

    /// <summary>Carries the button's signal key.</summary>
    public event Action<string>? OnButtonClick;
}

/// <summary>A title that shows the name of the window that it is in.</summary>
public sealed class TextToObjectNameSetter() : Label("", TextStyles.Section)
{
    /// <summary>
    /// The label has no parent to search while it is being constructed, so the lookup waits until
    /// now. Outside an ExampleWindow it shows its own name.
    /// </summary>
    protected override void OnCreated() => Text = FindInParents<ExampleWindow>()?.Name ?? Name;
}

/// <summary>A view that is no window graphics itself, and brings its own signal producer.</summary>
public sealed class MyWindowComponentExample : Stack
{
    private readonly Label m_Text = Texts.Section();

    public MyWindowComponentExample()
    {
        Padding = Space.Huge;
        Add(
            new Card
            {
                m_Text,
                Signal("Apply", WindowSignals.Apply),
                Signal("Reject", WindowSignals.Reject),
                Signal("Info", WindowSignals.Info),
                Signal("Close", WindowSignals.Close),
            }.Aligned(y: Align.Center)
        );
    }

    /// <summary>
    /// Whoever wraps this view as window graphics must be pointed to this producer, since the
    /// buttons send their signals nowhere else.
    /// </summary>
    public SignalEventsProducer Signals { get; } = new();

    public void Configure(string text) => m_Text.Text = text;

    private Button Signal(string text, string key) =>
        SampleViews.Action(text, () => Signals.ProduceSignal(key));
}
