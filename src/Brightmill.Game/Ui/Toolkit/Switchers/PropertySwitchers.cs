/*
 * Ties one property of one target to a list of values, where state n applies the value at index n
 * and ListSwitcher does the clamping and the lookup. At least one value is needed: with an empty
 * list, setting a state indexes outside the array and throws.
 */
namespace Brightmill.Game.Ui.Toolkit.Switchers;

public sealed class CanvasGroupSwitcher(Element target, params float[] alphas)
    : ListSwitcher<float>(alphas, alpha => target.Alpha = alpha);

public sealed class StateButtonInteractableSwitcher(Pressable target, params bool[] states)
    : ListSwitcher<bool>(states, isOn => target.Interactable = isOn);

/// <summary>
/// States follow the list and not the flag's meaning: with false, true, state 0 hides the node and
/// state 1 shows it.
/// </summary>
public sealed class StateSceneObjectSwitcher(Node target, params bool[] states)
    : ListSwitcher<bool>(states, target.SetActive);

/// <summary>The game has one typeface, so its fonts are that typeface's weights.</summary>
public sealed class StateAssetFontSwitcher(Label text, params FontWeight[] fonts)
    : ListSwitcher<FontWeight>(fonts, font => text.Weight = font);

public sealed class StateFontColorSwitcher(Label text, params Color[] colors)
    : ListSwitcher<Color>(colors, color => text.Color = color);

public sealed class StateImageColorSwitcher(Image image, params Color[] colors)
    : ListSwitcher<Color>(colors, color => image.Tint = color);

public sealed class StateImageSwitcher(Image target, params Sprite[] sprites)
    : ListSwitcher<Sprite>(sprites, sprite => target.Sprite = sprite);

/// <summary>
/// The key is looked up anew each time the state is set.
/// </summary>
public sealed class StateTextLocalizationSwitcher(Label text, params string[] keys)
    : ListSwitcher<string>(keys, key => text.Text = LocalizeStub.Localize(key));
