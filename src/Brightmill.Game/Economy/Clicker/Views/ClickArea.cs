namespace Brightmill.Game.Economy.Clicker.Views;

public interface IClickObserver
{
    void OnClick();
}

/// <summary>The tap surface around the coin. A tap counts as the button goes down, so that it feels immediate.</summary>
public sealed class ClickArea : Column, IPressTarget
{
    private readonly ClickerAnimation m_Coin;
    private IClickObserver[] m_Observers = [];

    public ClickArea(ClickerAnimation coin)
    {
        m_Coin = Add(coin.Grow());
        Add(Texts.Caption("tap_to_earn").Centered());
    }

    /// <summary>Raised before the observers are called.</summary>
    public event Action? OnClickEvent;

    public void AddObserver(IClickObserver observer) => m_Observers = [.. m_Observers.Union([observer])];

    public void RemoveObserver(IClickObserver observer) => m_Observers = [.. m_Observers.Except([observer])];

    void IPressTarget.OnPointerDown(PointerEvent pointer)
    {
        OnClickEvent?.Invoke();
        foreach (IClickObserver observer in m_Observers)
            observer.OnClick();
        m_Coin.Press();
    }

    void IPressTarget.OnPointerUp(PointerEvent pointer) => m_Coin.Release();
}
