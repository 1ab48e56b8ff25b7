/*
 * Keeps a caption in step with a chosen index, and on a click builds a list of options in the
 * display's overlay. Choosing an option closes the list and then sets the value. The list lives
 * outside this element, so a choice, a click beside it, the back handler and disabling all go
 * through one method that removes it.
 */
namespace Brightmill.Engine.Controls;

/// <summary>Shows one of several texts, and offers the others in a list above everything else.</summary>
public class Dropdown : Pressable
{
    private const float Gap = 4;

    private readonly Label m_Caption;
    private Pressable? m_List;
    private int m_Value;

    public Dropdown(TextStyle style, Sprite arrow)
    {
        m_Caption = new Label("", style);
        Add(new Row(Gap) { m_Caption.Grow(), new Image(arrow, style.Color).Sized(style.Size * 1.3f) });
    }

    public event Action<int>? ValueChanged;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            // Takes a copy, then clamps the index to the new length. This can change the value
            // without raising ValueChanged.
            field = [.. value];
            SetValueWithoutNotify(m_Value);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => m_Value;
        set
        {
            // Compares after clamping: with three options and index 2 chosen, setting 9 gives 2
            // again and raises nothing.
            int previous = m_Value;
            SetValueWithoutNotify(value);
            if (m_Value != previous)
                ValueChanged?.Invoke(m_Value);
        }
    }

    public Color HighlightColor { get; init; }

    public void SetValueWithoutNotify(int index)
    {
        // The inner Max keeps the upper bound from falling to -1, for which Clamp would throw.
        // Without options the index is 0 and the caption empty.
        m_Value = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        m_Caption.Text = Options.ElementAtOrDefault(m_Value) ?? "";
    }

    protected override void OnClicked()
    {
        var options = new Column();
        foreach ((int index, string text) in Options.Index())
        {
            var option = new Option(HighlightColor) { new Label(text, m_Caption.Style) };
            options.Add(option.Padded(Padding).OnClick(() => Choose(index)));
        }

        // The list opens towards the side with more room, and a click anywhere else closes it.
        Rect own = CanvasArea;
        bool below = own.Center.Y < Display.Height / 2;
        m_List = new Pressable
        {
            new ScrollView(options).Filled(Background, Corners).Aligned(y: below ? Align.Start : Align.End),
        }.OnClick(CloseList);
        // The padding leaves the list as wide as this control. On a display 600 high, a control
        // from 500 to 540 opens upwards with a bottom inset of 104, so the list ends at 496, one
        // gap above it.
        m_List.Padding = below
            ? new Insets(own.X, own.Bottom + Gap, Display.Width - own.Right, Gap)
            : new Insets(own.X, Gap, Display.Width - own.Right, Display.Height - own.Y + Gap);
        Application.Current.Display.Overlay.Add(m_List);
        Application.Current.Input.AddBackHandler(CloseList);
        base.OnClicked();
    }

    /// <summary>
    /// The list is a child of the overlay, so it would otherwise stay when this element is
    /// disabled.
    /// </summary>
    protected override void OnDisabled() => CloseList();

    private void Choose(int index)
    {
        // Closed first, so handlers of ValueChanged run when the list is already gone.
        CloseList();
        Value = index;
    }

    private void CloseList()
    {
        Application.Current.Input.RemoveBackHandler(CloseList);
        m_List?.Destroy();
        m_List = null;
    }

    private sealed class Option(Color highlight) : Pressable
    {
        protected override void OnStateChanged() => Background = IsHovered ? highlight : Color.Clear;
    }
}
