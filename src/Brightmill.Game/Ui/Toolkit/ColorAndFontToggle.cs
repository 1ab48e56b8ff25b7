using Brightmill.Game.Ui.Toolkit.Switchers;

namespace Brightmill.Game.Ui.Toolkit;

/// <summary>Restyles a toggle's label and image, either of which may be absent, as it turns on and off.</summary>
public sealed class ColorAndFontToggle(
    Toggle toggle,
    TwoObjects<ToggleLook> looks,
    Label? text = null,
    Image? image = null
) : ToggleStateSwitcherListener(toggle, new LookSwitcher(looks, text, image))
{
    private sealed class LookSwitcher(TwoObjects<ToggleLook> looks, Label? text, Image? image)
        : ListSwitcher<ToggleLook>(
            [looks.FalseValue, looks.TrueValue],
            look =>
            {
                image?.Tint = look.ImageColor;
                text?.Color = look.TextColor;
                text?.Weight = look.Font;
            }
        );
}

public sealed record ToggleLook(Color TextColor, FontWeight Font, Color ImageColor);
