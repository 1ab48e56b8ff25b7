using System.Collections.Concurrent;
using System.Reflection;

namespace Brightmill.Engine.Layout;

public partial class Element
{
    // Badges and pressed buttons reach a little beyond their bounds.
    private const float Overhang = 24;

    private static readonly ConcurrentDictionary<Type, bool> s_DrawingTypes = new();

    private bool? m_Draws;
    private int m_Look;

    // Where on the canvas the element and its children paint, as of the last survey.
    private Rect m_Painted;

    private Rect Reach => LocalArea.Shrink(-Overhang);

    /// <summary>Where, in its own points, what the element itself draws can reach: what a change of it redraws.</summary>
    private protected virtual Rect DrawnArea => Reach;

    private bool Draws =>
        m_Draws ??= s_DrawingTypes.GetOrAdd(
            GetType(),
            static type => Overrides(type, nameof(Draw)) || Overrides(type, nameof(DrawOverChildren))
        );

    /// <summary>Marks what shows of the element and its children, and returns the canvas area of that.</summary>
    internal Rect AddTo(Survey survey, in Matrix3x2 parentToCanvas, Rect clip, float alpha)
    {
        Matrix3x2 toCanvas = ToParent * parentToCanvas;
        Rect reach = Reach.Transform(toCanvas).Intersect(clip);
        if (Alpha <= 0 || !survey.Shows(reach))
            return m_Painted = default;

        alpha *= Alpha;
        Rect area = LocalArea.Transform(toCanvas).Intersect(clip);
        Rect painted = default;
        if (Draws || ClipsChildren || Background.IsVisible || Border.Width > 0)
        {
            painted = Draws && !ClipsChildren ? DrawnArea.Transform(toCanvas).Intersect(clip) : area;
            survey.Add(new Mark(InstanceId, m_Look, toCanvas, Bounds.Size, alpha, painted));
        }
        for (int i = Items.Count - 1; i >= 0; i--)
            painted = painted.Union(Items[i].AddTo(survey, toCanvas, ClipsChildren ? area : clip, alpha));
        if (alpha >= 1 && Background.IsOpaque && Corners == default && Rotation == 0 && IsClippedSquarely())
            survey.Cover(area);
        return m_Painted = painted;
    }

    /// <summary>Draws at least what the last survey found in that area of the canvas.</summary>
    internal void Render(Painter painter, Rect wanted) => Render(painter, wanted, Matrix3x2.Identity);

    /// <param name="pending">
    /// From the parent to the canvas's present transform: an element that paints nothing itself hands it on to its
    /// children instead of changing the canvas, which every area of every frame would do again.
    /// </param>
    private void Render(Painter painter, Rect wanted, in Matrix3x2 pending)
    {
        if (m_Painted.Intersect(wanted).IsEmpty)
            return;
        Matrix3x2 toPainted = ToParent * pending;
        if (!(Draws || Alpha < 1 || Background.IsVisible || ClipsChildren || Border.Width > 0))
        {
            for (int i = 0; i < Items.Count; i++)
                Items[i].Render(painter, wanted, toPainted);
            return;
        }
        painter.Save(toPainted);
        if (Alpha < 1)
            painter.SaveFaded(Reach, Alpha);
        if (Background.IsVisible)
            painter.FillRect(LocalArea, Background, Corners);
        if (ClipsChildren)
            painter.Clip(LocalArea, Corners);
        Draw(painter);
        for (int i = 0; i < Items.Count; i++)
            Items[i].Render(painter, wanted, Matrix3x2.Identity);
        if (Border.Width > 0)
            painter.StrokeRect(LocalArea, Border.Color, Border.Width, Corners);
        DrawOverChildren(painter);
        if (Alpha < 1)
            painter.Restore();
        painter.Restore();
    }

    /// <summary>
    /// Draws over the background and under the children, in the element's own points and at most 24 beyond its
    /// bounds. Call <see cref="Invalidate"/> when it would draw something else.
    /// </summary>
    protected virtual void Draw(Painter painter) { }

    protected virtual void DrawOverChildren(Painter painter) { }

    /// <summary>The element looks different.</summary>
    protected void Invalidate()
    {
        m_Look++;
        if (ActiveInHierarchy)
            Application.Current.Display.NoteChange();
    }

    /// <summary>Stores a value that affects only the look; true when it differs from the old one.</summary>
    protected bool SetVisual<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Invalidate();
        return true;
    }

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(
            method,
            BindingFlags.Instance | BindingFlags.NonPublic,
            [typeof(Painter)]
        )?.DeclaringType != typeof(Element);

    private bool IsClippedSquarely() =>
        Parent is not Element parent
        || (
            parent.Rotation == 0
            && !(parent.ClipsChildren && parent.Corners != default)
            && parent.IsClippedSquarely()
        );
}
