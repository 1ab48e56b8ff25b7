namespace Brightmill.Game.Ui.Kit;

/// <summary>A toggle that answers hover and clicks like the kit's buttons.</summary>
public abstract class ThemedToggle : Toggle
{
    protected override void OnClicked()
    {
        EventManager.Trigger<ButtonClickSignal>();
        base.OnClicked();
    }
}

/// <summary>One option of a <see cref="Choices"/>.</summary>
public sealed class Chip : ThemedToggle
{
    private readonly ButtonLook m_On;
    private readonly ButtonLook? m_Off;

    internal Chip(string key, ButtonLook on, ButtonLook? off)
    {
        (m_On, m_Off) = (on, off);
        Label = Add(Texts.Tag(key).Centered());
        Label.FontSize = 14;
        Height = 34;
    }

    public Label Label { get; }

    protected override void OnCreated() => OnStateChanged();

    protected override void OnStateChanged()
    {
        ButtonLook look = IsOn ? m_On : m_Off ?? new ButtonLook(Theme.CardOn(Parent), Theme.Muted);
        Background = Tappable.Lit(look.Surface, this);
        Label.Color = look.Ink;
    }
}

/// <summary>A row of options of which one is chosen, at first the first.</summary>
public abstract class Choices : Stack
{
    private protected Choices(IEnumerable<Chip> chips)
    {
        Chips = [.. chips];
        var group = new ToggleGroup();
        for (int place = 0; place < Chips.Length; place++)
        {
            int index = place;
            Chip chip = Chips[index];
            chip.Group = group;
            chip.ValueChanged += isOn =>
            {
                if (isOn)
                    Changed?.Invoke(index);
            };
        }
        SelectWithoutNotify(0);
    }

    /// <summary>Raised with the index of the newly chosen option.</summary>
    public event Action<int>? Changed;

    public Chip[] Chips { get; }

    public int Selected
    {
        get => Array.FindIndex(Chips, chip => chip.IsOn);
        set => Chips[value].IsOn = true;
    }

    public void SelectWithoutNotify(int index) => Chips[index].SetIsOnWithoutNotify(true);

    /// <summary>Leaves no option chosen, until the player picks one.</summary>
    public void ClearWithoutNotify()
    {
        foreach (Chip chip in Chips)
            chip.SetIsOnWithoutNotify(false);
    }
}

/// <summary>Equal segments across the full width, for switching between a page's sections.</summary>
public sealed class SegmentedTabs : Choices
{
    private static readonly ButtonLook s_Chosen = new(
        Color.Lerp(Theme.Raised, Theme.Muted, 0.15f),
        Theme.Text
    );

    public SegmentedTabs(params string[] keys)
        : base(keys.Select(key => new Chip(key, s_Chosen, ButtonLook.Quiet)))
    {
        Padding = Space.Tiny;
        Corners = Radius.Button;
        Row row = Add(new Row(Space.Tiny));
        foreach (Chip chip in Chips)
            row.Add(chip.Grow().Padded(Space.Tiny, 0)).Corners = Radius.Button - Space.Tiny;
    }

    protected override void OnCreated() => Background = Theme.CardOn(Parent);
}

/// <summary>Equal pills for sorting a list, given in opposite pairs. In two rows, each pair shares a column.</summary>
public sealed class SortChips : Choices
{
    private const int MostInARow = 4;

    private static readonly ButtonLook s_Chosen = new(Theme.Text, Theme.Background);

    public SortChips(params string[] keys)
        : base(keys.Select(key => new Chip(key, s_Chosen, off: null)))
    {
        int rows = keys.Length > MostInARow ? 2 : 1;
        Grid grid = Add(new Grid((keys.Length + rows - 1) / rows, Space.Small));
        // Row by row, so that the second row holds the odd ones, each under its pair.
        for (int row = 0; row < rows; row++)
        {
            for (int index = row; index < Chips.Length; index += rows)
                // A narrow side padding: four chips share a row, and a longer word would shrink below its neighbours.
                grid.Add(Chips[index].Padded(Space.Tiny, 0)).Corners = Corners.Round;
        }
    }
}
