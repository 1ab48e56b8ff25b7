namespace Brightmill.Game.Ui.Kit;

/// <summary>A pressable row: icon tile, name over subtitle, value over caption. Empty lines take no room.</summary>
public class ListRow : TapCard
{
    private readonly Column m_Values;
    private readonly Greying m_Greying;

    public ListRow(string? titleKey = null)
    {
        TitleLabel = Texts.Name(titleKey);
        TileSlot = new Stack { Tile };
        TileSlot.Sized(Sizes.Tile);
        m_Values = new Column(2) { ValueLabel, CaptionLabel }.Hidden();
        Line = new Row(Space.Medium)
        {
            new Column(2) { TitleLabel, SubtitleLabel, ShortfallLabel }.Grow(),
            m_Values,
        };
        Details = new Column(Space.Small) { Line };
        Add(new Row(Space.Medium) { TileSlot, Details.Grow() });
        m_Greying = new Greying(TitleLabel, ValueLabel, TileSlot);
    }

    /// <summary>A menu entry with an icon and a chevron.</summary>
    public ListRow(string titleKey, Glyph icon, Color color)
        : this(titleKey)
    {
        Tile.Show(icon, color);
        Line.Add(new Icon(Icons.Forward, Theme.Muted));
    }

    public IconTile Tile { get; } = new();

    /// <summary>Holds the tile; add a badge here.</summary>
    public Stack TileSlot { get; }

    /// <summary>The line of texts; add a trailing control here.</summary>
    public Row Line { get; }

    /// <summary>Beside the tile; add a progress bar here to have it under the texts.</summary>
    public Column Details { get; }

    public Label TitleLabel { get; }
    public Label SubtitleLabel { get; } = Texts.Caption().Hidden();
    public Label ValueLabel { get; } = Texts.Value().RightAligned().Hidden();
    public Label CaptionLabel { get; } = Texts.Small().RightAligned().Hidden();

    /// <summary>Under the subtitle, in the colour of a loss: what the player lacks to take the row.</summary>
    public Label ShortfallLabel { get; } = Texts.Small().Colored(Theme.Loss).Wrapped().Hidden();

    /// <summary>False while the row can't be taken: greyed, its price still shown.</summary>
    public bool IsOpen => m_Greying.IsOpen;

    public string Title
    {
        get => TitleLabel.Text;
        set => TitleLabel.Text = value;
    }

    public string Subtitle
    {
        get => SubtitleLabel.Text;
        set => SubtitleLabel.ShowOrHide(value);
    }

    public string Value
    {
        get => ValueLabel.Text;
        set => ShowAtRight(ValueLabel, value);
    }

    public string Caption
    {
        get => CaptionLabel.Text;
        set => ShowAtRight(CaptionLabel, value);
    }

    /// <summary>
    /// Greys the row while it can't be taken, as a button that can't be afforded is, and says what is short.
    /// </summary>
    public void SetOpen(bool isOpen, string shortfall = "")
    {
        ShortfallLabel.ShowOrHide(isOpen ? "" : shortfall);
        m_Greying.Set(isOpen);
    }

    private void ShowAtRight(Label label, string text)
    {
        label.ShowOrHide(text);
        m_Values.SetActive(ValueLabel.ActiveSelf || CaptionLabel.ActiveSelf);
    }
}
