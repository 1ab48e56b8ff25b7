/*
 * Moves, resizes and mirrors an element by state. Values left null keep what the previous state
 * set, so the result can depend on the order of states.
 */
namespace Brightmill.Game.Ui.Toolkit.Switchers;

/// <summary>An offset, a size and mirroring. A value left null stays as it is.</summary>
public sealed record RectTransformParams(
    float? PositionX = null,
    float? PositionY = null,
    float? Width = null,
    float? Height = null,
    bool InvertScaleX = false,
    bool InvertScaleY = false
);

public sealed class StateRectTransformSwitcher(Element target, params RectTransformParams[] states)
    : ListSwitcher<RectTransformParams>(states, state => Apply(target, state))
{
    private static void Apply(Element target, RectTransformParams state)
    {
        // Taking the absolute scale first makes mirroring repeatable: a scale of -2 becomes -2
        // again when inverted and 2 when not.
        target.Scale =
            Vector2.Abs(target.Scale) * new Vector2(state.InvertScaleX ? -1 : 1, state.InvertScaleY ? -1 : 1);
        target.Offset = new Vector2(state.PositionX ?? target.Offset.X, state.PositionY ?? target.Offset.Y);
        target.Sized(state.Width ?? target.Width, state.Height ?? target.Height);
    }
}
