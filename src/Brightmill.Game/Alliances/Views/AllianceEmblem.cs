using Brightmill.Game.AllianceWorld;

namespace Brightmill.Game.Alliances.Views;

/// <summary>An alliance's icon inside the frame of its level.</summary>
public sealed class AllianceEmblem : Stack
{
    private readonly Image m_Frame = new();
    private readonly Image m_Icon = new();

    public AllianceEmblem(float side = Sizes.Tile)
    {
        Width = Height = side;
        Add(m_Frame);
        Add(m_Icon.Sized(side * 0.72f).Aligned(Align.Center, Align.Center));
    }

    public void Show(AllianceIconsStorage icons, Alliance alliance) =>
        Show(icons, alliance.Icon, alliance.Level);

    public void Show(AllianceIconsStorage icons, string? icon, int level)
    {
        SetIcon(icons.GetIcon(icon));
        SetBackground(icons.GetIconBackground(level));
    }

    /// <summary>No picture keeps the one shown.</summary>
    public void SetIcon(Sprite? icon)
    {
        if (icon is not null)
            m_Icon.Sprite = icon;
    }

    public void SetBackground(Sprite? frame) => m_Frame.Sprite = frame;
}

/// <summary>Steps through the kinds of admission with two arrows; the label takes each kind's colour.</summary>
public sealed class AllianceTypeSwitcher : Row
{
    private static readonly AllianceType[] s_Types = Enum.GetValues<AllianceType>();
    private readonly Label m_Text = Texts.Value().Centered();

    public AllianceTypeSwitcher()
        : base(Space.Small)
    {
        ItemAlign = Align.Center;
        Add(PrevButton);
        Add(m_Text.Grow());
        Add(NextButton);
        PrevButton.OnClick(PrevType);
        NextButton.OnClick(NextType);
    }

    public Button PrevButton { get; } = Button.Icon(Icons.Back, "alliance/prev_type");
    public Button NextButton { get; } = Button.Icon(Icons.Forward, "alliance/next_type");

    public int Index { get; private set; }

    public AllianceType Type => s_Types[Index];

    public void NextType() => Select((Index + 1) % s_Types.Length);

    public void PrevType() => Select((Index - 1 + s_Types.Length) % s_Types.Length);

    public void Select(AllianceType type) => Select(Array.IndexOf(s_Types, type));

    private void Select(int index)
    {
        Index = Math.Max(0, index);
        AllianceTypeInfo info = AllianceConstants.AllianceTypeInfos[Type];
        m_Text.Text = LocalizeStub.Localize(info.Text);
        m_Text.Color = info.Color;
    }
}

/// <summary>Turns in steps of an eighth while shown, as the busy screen's sign that something is under way.</summary>
public sealed class AllianceLoaderAnimation : Image
{
    public AllianceLoaderAnimation(float side = 48)
    {
        Width = Height = side;
        Sprite = Art.SpinnerDrawing.All[0];
    }

    /// <summary>Seconds of the game's scaled time per step.</summary>
    public float AnimationSpeed { get; set; } = 0.1f;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Sprite = Art.SpinnerDrawing.All[0];
        StartRoutine(Turn());
    }

    private IEnumerator Turn()
    {
        for (int step = 1; ; step++)
        {
            yield return Yield.Seconds(AnimationSpeed);
            Sprite = Art.SpinnerDrawing.All[step % Art.SpinnerDrawing.All.Length];
        }
    }
}

/// <summary>The line that tells how long a name may be, shown for a moment when the limit is reached.</summary>
public sealed class AllianceNameInputLimitView : Label
{
    public const int DefaultCharLimit = AllianceWorld.Alliance.MaxNameLength;

    public AllianceNameInputLimitView(TextField field, int charLimit = DefaultCharLimit)
        : base("", TextStyles.Small)
    {
        CharLimit = charLimit;
        Text = LocalizeStub.Localize("alliance/max_symbol", charLimit);
        Color = Theme.Boost;
        field.MaxLength = charLimit;
        field.TextChanged += text => SetActive(text.Length >= charLimit);
        SetActive(false);
    }

    public int CharLimit { get; }
}
