namespace Brightmill.Game.Ui.Toolkit;

/// <summary>A line with a resource's name, the amount in stock and the amount to buy.</summary>
public sealed class QuickBuyResourcePanel : Row
{
    public QuickBuyResourcePanel(string resourceName, string titleKey)
        : base(Space.Medium)
    {
        ResourceName = resourceName;
        Add(new Column { Texts.Name(titleKey), AvailableText }.Grow());
        Add(AmountText);
    }

    public string ResourceName { get; }
    public Label AmountText { get; } = Texts.Value();
    public Label AvailableText { get; } = Texts.Caption();
}
