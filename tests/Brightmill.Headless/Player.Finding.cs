namespace Brightmill.Headless;

public sealed partial class Player
{
    /// <summary>The texts on the front window or page, in reading order, scrolled away or not.</summary>
    public IReadOnlyList<string> Texts => [.. Labels().Select(label => label.ShownText)];

    /// <summary>The labels of <see cref="Texts"/>.</summary>
    public List<Label> Labels(Node? within = null) =>
        InSight<Label>(within).FindAll(label => label.Text != "");

    /// <summary>
    /// Whether a label holds that text or the text of that key. What can be scrolled to counts; what lies
    /// behind a window or its backdrop does not.
    /// </summary>
    public bool Sees(string text, Node? within = null)
    {
        string? translated = Translate(text);
        return Search(() => Labels(within).Find(label => Holds(label, translated ?? text)), stay: false)
            is not null;
    }

    /// <summary>Whether an element of that type, such as a window's view, is in sight.</summary>
    public bool Sees<T>()
        where T : Element => InSight<T>().Count > 0;

    /// <summary>The elements of that type on the front window or page, in reading order.</summary>
    public List<T> InSight<T>(Node? within = null)
        where T : Element => Active<T>(within).FindAll(Sight.IsInSight);

    /// <summary>The first element of that type in sight, scrolling through pooled lists for it.</summary>
    public T Find<T>(Func<T, bool>? match = null, Node? within = null)
        where T : class
    {
        return Pick(() => Active<T>(within).Where(item => match?.Invoke(item) ?? true).OfType<Element>()) as T
            ?? throw Failure($"No such {typeof(T).Name} is shown.");
    }

    /// <summary>The control that <see cref="Press(string, Node?)"/> would click, enabled or not.</summary>
    public Element Control(string caption, Node? within = null)
    {
        string? translated = Translate(caption);
        Func<Element, bool>[] rules =
        [
            e => e is Label label && (label.ShownText == caption || label.ShownText == translated),
            e => e.Name == caption,
            e => e is Label label && Holds(label, translated ?? caption),
        ];
        return Pick(() =>
                rules
                    .SelectMany(rule => Active<Element>(within).Where(rule))
                    .Select(Sight.ControlOf)
                    .OfType<Element>()
            ) ?? throw Failure($"Nothing to press is called \"{caption}\".");
    }

    /// <summary>A node of that type, an active one first, or else the container's bean.</summary>
    public T Get<T>()
        where T : class =>
        Active<T>(null).FirstOrDefault() ?? App.Display.Root.Find<T>(includeInactive: true) ?? Bean<T>();

    private static bool Holds(Label label, string text) =>
        label.ShownText.Contains(text, StringComparison.Ordinal);

    private List<T> Active<T>(Node? within)
        where T : class
    {
        App.MakeCurrent();
        App.Display.UpdateLayout();
        return within is { ActiveInHierarchy: false } ? [] : (within ?? App.Display.Root).FindAll<T>();
    }

    /// <summary>The first candidate in sight; else a covered one, so that pressing it says what covers it.</summary>
    private Element? Pick(Func<IEnumerable<Element>> candidates) =>
        Search(() => candidates().FirstOrDefault(Sight.IsInSight), stay: true)
        ?? candidates().LastOrDefault();

    // Pooled lists have views only near what is in sight, so each is paged through.
    private T? Search<T>(Func<T?> look, bool stay)
        where T : class
    {
        if (look() is { } atHand)
            return atHand;
        foreach (ScrollView view in InSight<ScrollView>())
        {
            if (!view.FindAll<Element>().Exists(IsPooledList))
                continue;
            float start = view.Position;
            T? found = null;
            float page = Math.Max(1, view.Bounds.Height);
            for (float position = 0; found is null && position < view.MaxPosition + page; position += page)
            {
                view.Position = position;
                found = look();
            }
            if (found is null || !stay)
                view.Position = start;
            App.Display.UpdateLayout();
            if (found is not null)
                return found;
        }
        return null;
    }

    private static bool IsPooledList(Element element)
    {
        for (Type? type = element.GetType(); type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(PooledList<,>))
                return true;
        }
        return false;
    }

    private PlayerException Failure(string reason) =>
        new($"{reason}\nOn screen: {string.Join(" | ", Texts.Take(40))}{DescribeErrors()}");
}
