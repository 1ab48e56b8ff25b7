namespace Brightmill.Game.Ui.Kit;

/// <summary>Triggered by every click on one of the kit's controls.</summary>
public sealed class ButtonClickSignal : ISignal;

/// <summary>A pressable surface that lights up under the pointer, sinks when pressed, and clicks.</summary>
public class Tappable : Pressable
{
    public Fill Surface
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    }

    /// <summary>How a control of that colour looks in its present state.</summary>
    internal static Color Lit(Color color, Pressable control)
    {
        if (!control.Interactable || !(control.IsHovered || control.IsPressed))
            return color;
        // Only a little lighter, a dark card would melt into the sheet that it lies on.
        if (color == Theme.Background)
            color = Theme.Surface;
        float amount = control.IsPressed ? 0.12f : 0.06f;
        return color.A > 0 ? Color.Lerp(color, Color.White, amount) : Color.White.WithAlpha(amount);
    }

    protected override void OnClicked()
    {
        EventManager.Trigger<ButtonClickSignal>();
        base.OnClicked();
    }

    protected override void OnStateChanged()
    {
        Background = Surface with { From = Lit(Surface.From, this), To = Lit(Surface.To, this) };
        Scale = new Vector2(IsPressed ? 0.98f : 1);
    }
}
