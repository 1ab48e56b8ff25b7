namespace Brightmill.Game.Investments.Views;

/// <summary>A way into a market or a list of holdings, which can be locked.</summary>
public sealed class InvestmentButtonView : ListRow
{
    private const float LockedAlpha = 0.25f;

    private Action? m_Callback;

    public InvestmentButtonView(string titleKey, string hintKey, Glyph icon, Color color)
        : base(titleKey, icon, color)
    {
        Subtitle = LocalizeStub.Localize(hintKey);
        Clicked += () => m_Callback?.Invoke();
    }

    public void Init(Action callback) => m_Callback = callback;

    public void Lock() => (Alpha, Interactable) = (LockedAlpha, false);

    public void Unlock() => (Alpha, Interactable) = (1, true);
}
