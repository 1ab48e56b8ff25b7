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
    private bool m_IsSurveyStale = true;
    private SurveyedBranch? m_Surveyed;

    // Where on the canvas the element and its children paint, as of the last survey.
    private Rect m_Painted;

    private Rect Reach => LocalArea.Shrink(-Overhang);

    /// <summary>Where, in its own points, what the element itself draws can reach: what a change of it redraws.</summary>
    private protected virtual Rect DrawnArea => Reach;

    /// <summary>
    /// How far beyond <see cref="DrawnArea"/>, in pixels of the drawing, what it draws may still reach, however
    /// large a point is there: hinting moves the edges of letters by pixels.
    /// </summary>
    private protected virtual float StrayPixels => 0;

    private bool Draws =>
        m_Draws ??= s_DrawingTypes.GetOrAdd(
            GetType(),
            static type => Overrides(type, nameof(Draw)) || Overrides(type, nameof(DrawOverChildren))
        );

    /// <summary>Marks what shows of the element and its children, and returns the canvas area of that.</summary>
    /// <param name="isClippedSquarely">Whether every clip above it is square and unturned.</param>
    /// <param name="floater">The floating element that holds it, if any.</param>
    internal Rect AddTo(
        Survey survey,
        in Matrix3x2 parentToCanvas,
        Rect clip,
        float alpha,
        bool isClippedSquarely,
        Element? floater = null
    )
    {
        // A branch that did not change since it added its marks to the last survey, and that comes in as it did
        // then, adds the same marks again: so a moving hand surveys only its own branch.
        var entry = new SurveyEntry(
            parentToCanvas,
            clip,
            alpha,
            survey.CoverSoFar,
            isClippedSquarely,
            floater
        );
        if (
            !m_IsSurveyStale
            && m_Surveyed is { } last
            && survey.Previous is { } previous
            && last.Number == previous.Number
            && last.Entry == entry
        )
        {
            int first = survey.Count;
            survey.Copy(last.First, last.Count, last.Cover);
            (last.Number, last.First) = (survey.Number, first);
            return m_Painted;
        }
        m_IsSurveyStale = false;
        int start = survey.Count;
        Rect painted = AddOwnTo(survey, parentToCanvas, clip, alpha, isClippedSquarely, floater);
        SurveyedBranch branch = m_Surveyed ??= new SurveyedBranch();
        (branch.Number, branch.Entry, branch.First) = (survey.Number, entry, start);
        (branch.Count, branch.Cover) = (survey.Count - start, survey.CoverSoFar);
        return m_Painted = painted;
    }

    /// <summary>The branch's marks, and the survey's cover after them, as an unchanged branch copies them.</summary>
    private Rect AddOwnTo(
        Survey survey,
        in Matrix3x2 parentToCanvas,
        Rect clip,
        float alpha,
        bool isClippedSquarely,
        Element? floater
    )
    {
        Matrix3x2 toCanvas = ToParent * parentToCanvas;
        Rect reach = Reach.Transform(toCanvas).Intersect(clip);
        if (Alpha <= 0 || !survey.Shows(reach))
            return default;

        // Under a faded ancestor the pixels behind it lie in a layer of their own, which cannot be kept.
        if (floater is null && IsFloating && alpha >= 1)
            floater = this;
        alpha *= Alpha;
        Rect area = LocalArea.Transform(toCanvas).Intersect(clip);
        Rect painted = default;
        if (Draws || ClipsChildren || Background.IsVisible || Border.Width > 0)
        {
            painted =
                Draws && !ClipsChildren
                    ? DrawnOnCanvas(toCanvas, survey.PixelsPerPoint).Intersect(clip)
                    : area;
            SolidArea? solid =
                alpha >= 1 && isClippedSquarely && Background.IsOpaque
                    ? SolidWithin(toCanvas, painted)
                    : null;
            survey.Add(new Mark(InstanceId, m_Look, toCanvas, Bounds.Size, alpha, painted, solid, floater));
        }
        bool isSquare = isClippedSquarely && Rotation == 0 && !(ClipsChildren && Corners != default);
        for (int i = Items.Count - 1; i >= 0; i--)
            painted = painted.Union(
                Items[i].AddTo(survey, toCanvas, ClipsChildren ? area : clip, alpha, isSquare, floater)
            );
        if (alpha >= 1 && Background.IsOpaque && Corners == default && Rotation == 0 && isClippedSquarely)
            survey.Cover(area);
        return painted;
    }

    private Rect DrawnOnCanvas(in Matrix3x2 toCanvas, float pixelsPerPoint)
    {
        Rect drawn = DrawnArea.Transform(toCanvas);
        return drawn.IsEmpty || StrayPixels == 0 ? drawn : drawn.Shrink(-StrayPixels / pixelsPerPoint);
    }

    /// <summary>
    /// The flat middle of the background within what the element paints, which lies within the clip: where it lies
    /// square on the canvas.
    /// </summary>
    private SolidArea? SolidWithin(in Matrix3x2 toCanvas, Rect painted)
    {
        if (toCanvas.M12 != 0 || toCanvas.M21 != 0 || toCanvas.M11 <= 0 || toCanvas.M22 <= 0)
            return null;
        Rect box = LocalArea.Transform(toCanvas);
        float radius = Math.Min(
            Math.Max(Corners.Top, Corners.Bottom) * toCanvas.M22,
            Math.Min(box.Width, box.Height) / 2
        );
        var wide = new Rect(box.X + radius, box.Y, box.Width - 2 * radius, box.Height);
        var tall = new Rect(box.X, box.Y + radius, box.Width, box.Height - 2 * radius);
        return new SolidArea(this, wide.Intersect(painted), tall.Intersect(painted));
    }

    /// <summary>
    /// The element's marks may differ from those of the last survey: so may those of every branch that holds it.
    /// </summary>
    internal void MarkSurveyStale()
    {
        // A stale branch has stale ancestors, up to the one that the last survey did not reach.
        for (
            Element? element = this;
            element is { m_IsSurveyStale: false };
            element = element.Parent as Element
        )
            element.m_IsSurveyStale = true;
    }

    /// <summary>Draws at least what the last survey found in that area of the canvas.</summary>
    /// <param name="hiding">
    /// An element whose opaque background covers the whole area: nothing drawn before it would show.
    /// </param>
    internal void Render(Painter painter, Rect wanted, Element? hiding = null)
    {
        Element? behind = hiding;
        Render(painter, wanted, Matrix3x2.Identity, ref behind);
    }

    /// <param name="pending">
    /// From the parent to the canvas's present transform: an element that paints nothing itself hands it on to its
    /// children instead of changing the canvas, which every area of every frame would do again.
    /// </param>
    /// <param name="hiding">Until it is reached, what comes before it is skipped, but for its ancestors' place.</param>
    private void Render(Painter painter, Rect wanted, in Matrix3x2 pending, ref Element? hiding)
    {
        if (m_Painted.Intersect(wanted).IsEmpty)
        {
            // A floating element drawn over what lay behind it may have left the area: what follows is drawn.
            if (hiding is not null && hiding.IsWithin(this))
                hiding = null;
            painter.Pass(this);
            return;
        }
        // What is drawn before the hiding element lies behind it, but for what its ancestors draw over children.
        bool isBehind = false;
        if (hiding is not null)
        {
            if (hiding == this)
                hiding = null;
            else if (hiding.IsWithin(this))
                isBehind = true;
            else
            {
                painter.Pass(this);
                return;
            }
        }
        if (this == painter.Floater)
            painter.Pass(this);
        Matrix3x2 toPainted = ToParent * pending;
        if (!(Draws || Alpha < 1 || Background.IsVisible || ClipsChildren || Border.Width > 0))
        {
            for (int i = 0; i < Items.Count; i++)
                Items[i].Render(painter, wanted, toPainted, ref hiding);
            return;
        }
        painter.Save(toPainted);
        if (Alpha < 1)
            painter.SaveFaded(Reach, Alpha);
        if (Background.IsVisible && !isBehind)
            painter.FillRect(LocalArea, Background, Corners);
        if (ClipsChildren)
            painter.Clip(LocalArea, Corners);
        if (!isBehind)
            Draw(painter);
        for (int i = 0; i < Items.Count; i++)
            Items[i].Render(painter, wanted, Matrix3x2.Identity, ref hiding);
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
        MarkSurveyStale();
        if (ActiveInHierarchy)
            Application.Current.Display.NoteChange();
    }

    /// <summary>Stores a value that affects only the look; true when it differs from the old one.</summary>
    protected bool SetVisual<T>(ref T field, T value)
    {
        if (Values.Same(field, value))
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

    /// <summary>How the survey came to the element: what else but the branch itself decides its marks.</summary>
    private readonly record struct SurveyEntry(
        Matrix3x2 ParentToCanvas,
        Rect Clip,
        float Alpha,
        Rect Cover,
        bool IsClippedSquarely,
        Element? Floater
    )
    {
        // Compared by hand, as Fill is.
        public bool Equals(SurveyEntry other) =>
            ParentToCanvas.Equals(other.ParentToCanvas)
            && Clip.Equals(other.Clip)
            && Alpha.Equals(other.Alpha)
            && Cover.Equals(other.Cover)
            && IsClippedSquarely == other.IsClippedSquarely
            && Floater == other.Floater;

        public override int GetHashCode() =>
            HashCode.Combine(ParentToCanvas, Clip, Alpha, Cover, IsClippedSquarely, Floater);
    }

    /// <summary>Where the branch's marks lie in the survey that it last added them to.</summary>
    private sealed class SurveyedBranch
    {
        public long Number;
        public SurveyEntry Entry;
        public int First;
        public int Count;
        public Rect Cover;
    }
}
