namespace Brightmill.Game.Platform.SkipTickets.Views;

/// <summary>
/// The button of a rewarded action: an ad button, or a ticket button with the count while a ticket would be
/// spent. After <see cref="Tracking"/> it keeps itself current.
/// </summary>
public class SkipItButton : Button
{
    private readonly Label m_Count = Texts.Small().Centered().Hidden();
    private UpdateSkipItButtonConfig? m_Tracked;
    private Action? m_OnClick;
    private Action<int>? m_OnCountUpdate;

    public SkipItButton(string? key = null)
        : base(ButtonLook.Boost, key, Icons.Ad) => Lines.Add(m_Count);

    /// <summary>Follows the ticket count of that module; null for a feature without a switch of its own.</summary>
    public SkipItButton Tracking(string? moduleKey)
    {
        if (m_Tracked is null)
            this.Listen<SkipItValueChangeSignal, int>(_ => Refresh());
        m_Tracked = new UpdateSkipItButtonConfig(this, moduleKey);
        Refresh();
        return this;
    }

    public void UpdateView(int amount, bool withActionCallback = false)
    {
        bool hasTicket = amount > 0;
        Glyph = hasTicket ? Icons.Ticket : Icons.Ad;
        Look = hasTicket ? ButtonLook.Ticket : ButtonLook.Boost;
        m_Count.Text = $"{LocalizeStub.Localize("skipit/total")} {amount}";
        m_Count.SetActive(hasTicket);
        if (withActionCallback)
            m_OnCountUpdate?.Invoke(amount);
    }

    /// <summary>Replaces the action set before, which suits a view that several businesses share.</summary>
    public void SetOnClickAction(Action? action) => m_OnClick = action;

    public void SetOnCountUpdateAction(Action<int>? action) => m_OnCountUpdate = action;

    public void SetAdsIconActive(bool active) => SetIconActive(Icons.Ad, active);

    public void SetSkipItIconActive(bool active) => SetIconActive(Icons.Ticket, active);

    protected override void OnEnabled() => Refresh();

    protected override void OnClicked()
    {
        base.OnClicked();
        m_OnClick?.Invoke();
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        m_Count.Color = TitleLabel.Color;
    }

    private void SetIconActive(Sprite icon, bool active)
    {
        if (active || Glyph == icon)
            Glyph = active ? icon : null;
    }

    private void Refresh()
    {
        if (m_Tracked is not null && ActiveInHierarchy)
            EventManager.Trigger<UpdateSkipItButtonSignal, UpdateSkipItButtonConfig>(m_Tracked);
    }
}
