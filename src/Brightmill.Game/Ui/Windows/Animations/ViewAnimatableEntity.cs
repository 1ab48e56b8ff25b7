/*
 * Lets window animations drive an element, converting positions and angles through CanvasUnits
 * while scale and alpha pass straight through. The element's state at construction is what
 * SetDefaultProperties restores, so create this while the view is at rest. The helper picks the
 * element that stands for a window's graphics.
 */
using Brightmill.Game.Ui.Windows.Graphics;

namespace Brightmill.Game.Ui.Windows.Animations;

public sealed class ViewAnimatableEntity(Element view) : IAnimatableEntity
{
    /// <summary>
    /// Rotation is not recorded, so an animation that turns the view must itself end at the wanted
    /// angle.
    /// </summary>
    private readonly (Vector2 Offset, Vector2 Scale, float Alpha) m_Defaults = (
        view.Offset,
        view.Scale,
        view.Alpha
    );

    public Node? Parent => view.IsDestroyed ? null : view.Parent;

    public Vector3 GetPosition() => new(CanvasUnits.FromPoints(view.Offset), 0);

    public void SetPosition(Vector3 position) =>
        view.Offset = CanvasUnits.ToPoints(new Vector2(position.X, position.Y));

    public float GetAlpha() => view.Alpha;

    public void SetAlpha(float alpha) => view.Alpha = alpha;

    public Vector3 GetScale() => new(view.Scale, 1);

    public void SetScale(Vector3 scale) => view.Scale = new Vector2(scale.X, scale.Y);

    public void SetDefaultProperties() => (view.Offset, view.Scale, view.Alpha) = m_Defaults;

    public Quaternion GetRotation() =>
        Quaternion.CreateFromAxisAngle(
            Vector3.UnitZ,
            float.DegreesToRadians(CanvasUnits.ToScreenAngle(view.Rotation))
        );

    /// <summary>
    /// Holds for rotations about Z alone, where Z is the sine and W the cosine of half the angle: a
    /// quarter turn has 0.707 in both, Atan2 gives 45 degrees, and doubling gives 90.
    /// </summary>
    public void SetRotation(Quaternion rotation) =>
        view.Rotation = CanvasUnits.ToScreenAngle(
            float.RadiansToDegrees(2 * MathF.Atan2(rotation.Z, rotation.W))
        );

    public void ToForeground() => view.BringToFront();

    public int GetSiblingIndex() => view.SiblingIndex;
}

/// <summary>
/// The order of the cases matters: graphics that are an element are animated themselves, while any
/// other node lends its parent element.
/// </summary>
public static class ViewAnimatableEntityHelper
{
    /// <summary>Null for graphics without an element; such a window is neither animated nor brought forward.</summary>
    public static IAnimatableEntity? Create(IWindowGraphics? windowGraphics) =>
        windowGraphics switch
        {
            Element { IsDestroyed: false } view => new ViewAnimatableEntity(view),
            Node { IsDestroyed: false, Parent: Element view } => new ViewAnimatableEntity(view),
            CustomWindowGraphics custom => new ViewAnimatableEntity(custom.View),
            _ => null,
        };
}
