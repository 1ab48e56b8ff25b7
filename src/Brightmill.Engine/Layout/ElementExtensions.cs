/*
 * Configures nodes in place and hands the same instance back under its own static type, so calls
 * chain without losing a subclass. The setters funnel through With, and so through the properties
 * that mark layout or look as changed. ShowEach instead matches a parent's children to a list of
 * items.
 */
namespace Brightmill.Engine.Layout;

/// <summary>Settings that chain, for use inside a tree of collection initialisers.</summary>
public static class ElementExtensions
{
    /// <summary>Takes a share of the spare room in a row or column.</summary>
    public static T Grow<T>(this T element, float weight = 1)
        where T : Element => element.With(e => e.GrowWeight = weight);

    public static T Padded<T>(this T element, Insets padding)
        where T : Element => element.With(e => e.Padding = padding);

    public static T Padded<T>(this T element, float horizontal, float vertical)
        where T : Element => element.Padded(new Insets(horizontal, vertical));

    public static T Sized<T>(this T element, float? width, float? height)
        where T : Element => element.With(e => (e.Width, e.Height) = (width, height));

    public static T Sized<T>(this T element, float side)
        where T : Element => element.Sized(side, side);

    /// <summary>
    /// An axis left out is set to null, which clears an earlier alignment and leaves the place to
    /// the parent.
    /// </summary>
    public static T Aligned<T>(this T element, Align? x = null, Align? y = null)
        where T : Element => element.With(e => (e.AlignX, e.AlignY) = (x, y));

    public static T Filled<T>(this T element, Fill background, Corners corners = default)
        where T : Element => element.With(e => (e.Background, e.Corners) = (background, corners));

    public static T Hidden<T>(this T node)
        where T : Node => node.With(n => n.SetActive(false));

    public static T Named<T>(this T node, string name)
        where T : Node => node.With(n => n.Name = name);

    public static T With<T>(this T node, Action<T> setUp)
        where T : Node
    {
        setUp(node);
        return node;
    }

    /// <summary>Shows one child for each item, reusing the children it has and hiding those left over.</summary>
    public static void ShowEach<TItem, TView>(
        this Element parent,
        IEnumerable<TItem> items,
        Func<TView> create,
        Action<TView, TItem> bind
    )
        where TView : Element
    {
        // A copy, because Add changes the children during the loop. Hidden ones are included, so
        // views put away by an earlier call come back.
        var spare = new Queue<TView>(parent.Children.OfType<TView>());
        foreach (TItem item in items)
        {
            // With five views and three items, the first three are bound again and the last two
            // hidden; six items later add just one.
            TView view = spare.Count > 0 ? spare.Dequeue() : parent.Add(create());
            bind(view, item);
            view.SetActive(true);
        }
        foreach (TView view in spare)
            view.SetActive(false);
    }
}
