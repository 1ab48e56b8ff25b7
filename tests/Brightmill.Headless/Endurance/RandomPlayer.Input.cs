/*
 * Acts on the game as a hand at the screen would: it clicks, types, scrolls, drags and goes back,
 * with choices drawn from m_Random. Click collects the controls that a pointer can hit, draws a
 * kind and then a target of that kind, and types if a keyboard target is set afterwards. The
 * counts in m_ClickCounts and the windows in m_Opened steer later draws towards what was tried
 * less or led somewhere rare.
 */
using Brightmill.Game.Ui.Kit;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Headless.Endurance;

public sealed partial class RandomPlayer
{
    /// <summary>
    /// Includes the edges of number parsing: 2147483648 is one more than an int holds,
    /// 9223372036854775807 the most a long holds, and sixty nines exceed both.
    /// </summary>
    private static readonly string[] s_Texts =
    [
        "",
        "0",
        "1",
        "7",
        "250",
        "0001",
        "-5",
        "1.5",
        "1 000,25",
        "2147483648",
        "9223372036854775807",
        new('9', 60),
        "٣٤",
        "   ",
        "Лавка «Ёж»",
        "<b><color=#f00>{0} {1",
        "\"\\\n\t\0",
        "🙂e\u0301🙂",
        new('W', 300),
    ];

    // By kind, and by kind and label.
    private readonly Dictionary<string, int> m_ClickCounts = [];

    // The windows that each click by kind and label opened.
    private readonly Dictionary<string, HashSet<Type>> m_Opened = [];
    /// <summary>
    /// Kind and label of the latest click; an attempt that finds no target leaves it unchanged.
    /// </summary>
    private string? m_LastClick;

    private InputRouter Input => m_Player.App.Input;

    private void Click() => Click(times: 1);

    private void DoubleClick() => Click(times: m_Random.Pick(2, 2, 3));

    /// <param name="tried">Keys to pass over, while another is left; the key clicked is added.</param>
    private void Click(int times, HashSet<string>? tried = null)
    {
        // By kind first, and the less tried the likelier, or long lists would take all the clicks. Within a kind,
        // and among kinds, what opened a rarely met window before is likelier, so that deep windows are met too.
        var targets = Targets().ToList();
        // Filters only while an untried target is left; otherwise the list would become empty and
        // nothing would be clicked.
        if (tried is not null && targets.Any(target => !tried.Contains(target.Key)))
            targets.RemoveAll(target => tried.Contains(target.Key));
        var kinds = targets.GroupBy(target => target.Kind).ToList();
        if (kinds.Count == 0)
        {
            Note("nothing to click");
            return;
        }
        // A kind counts with its most promising target, so one good entry lifts a whole list. The
        // 1 added to the lure keeps targets that never opened a window in the draw.
        var kind = m_Random.Weighted(kinds, k => Appeal(k.Key) * (1 + k.Max(target => LureOf(target.Key))));
        (_, string key, Element element, Vector2 point) = m_Random.Weighted(
            [.. kind],
            target => Appeal(target.Key) * (1 + LureOf(target.Key))
        );
        m_ClickCounts[kind.Key] = m_ClickCounts.GetValueOrDefault(kind.Key) + 1;
        m_ClickCounts[key] = m_ClickCounts.GetValueOrDefault(key) + 1;
        m_LastClick = key;
        tried?.Add(key);
        if (kind.Key.StartsWith("Main/tab_", StringComparison.Ordinal))
            m_LastTab = key;
        int gap = m_Random.Pick(0, 1, 6);
        Note($"click {key}" + (times > 1 ? $" {times} times, {gap} frames apart" : ""));
        for (int click = 1; click <= times; click++)
        {
            // The gap falls between clicks only, so the first one goes out without waiting.
            m_Player.Frames(click > 1 ? gap : 0);
            Input.PointerDown(point, click);
            m_Player.Frames(m_Random.Pick(0, 0, 2));
            Input.PointerUp(point);
        }
        if (Input.KeyboardTarget is not null)
            Type();
    }

    /// <summary>
    /// Controls of one kind that show the same text share a key, and with it their click count and
    /// lure.
    /// </summary>
    private IEnumerable<(string Kind, string Key, Element Element, Vector2 Point)> Targets() =>
        from target in Reachable<IPressTarget>()
        let kind = KindOf(target.Element)
        select (kind, $"{kind} '{target.Element.Find<Label>()?.ShownText}'", target.Element, target.Point);

    /// <summary>
    /// Falls with each click but never to zero: 1 for an untried key, 0.5 after three clicks, 0.25
    /// after fifteen.
    /// </summary>
    private double Appeal(string key) => 1 / Math.Sqrt(1 + m_ClickCounts.GetValueOrDefault(key));

    /// <summary>High for a click that opened a window met only a few times in this run.</summary>
    private double LureOf(string key) =>
        m_Opened.TryGetValue(key, out HashSet<Type>? windows)
            ? 2 * windows.Sum(window => 1 / Math.Sqrt(1 + WindowOpenings.GetValueOrDefault(window)))
            : 0;

    private void Type()
    {
        string text = m_Random.Pick(s_Texts);
        Key key = m_Random.Pick(Enum.GetValues<Key>());
        Note($"type \"{text[..Math.Min(text.Length, 30)]}\", then {key}");
        // Three times in four the old text is selected and deleted first; otherwise the new text
        // goes in beside it.
        if (m_Random.Next(4) > 0)
        {
            Input.KeyPress(Key.SelectAll);
            Input.KeyPress(Key.Backspace);
        }
        Input.TextInput(text);
        Input.KeyPress(key, m_Random.Pick(Enum.GetValues<KeyModifiers>()));
    }

    private void ClickAnywhere()
    {
        Vector2 point = AnyPoint();
        Note($"click {point}, on '{Input.HitTest(point)}'");
        m_Player.TapAt(point);
    }

    private void Scroll()
    {
        (Vector2 point, int notches) = (AnyPoint(), m_Random.Pick(-200, -5, 3, 8, 30, 200));
        Note($"scroll {notches} at {point}");
        Input.Wheel(point, new Vector2(0, notches));
    }

    private void Drag()
    {
        (Vector2 from, Vector2 to) = (AnyPoint(), AnyPoint());
        Note($"drag from {from} to {to}");
        m_Player.Drag(from, to);
    }

    private void Back()
    {
        Note("back");
        Input.KeyPress(Key.Escape);
    }

    private Vector2 AnyPoint() =>
        Display.Area.Size * new Vector2(m_Random.NextSingle(), m_Random.NextSingle());

    /// <summary>
    /// Yields each visible element with the first point at which a hit really lands on it, and
    /// leaves out those that are covered. The layout is brought up to date first, since the points
    /// depend on it.
    /// </summary>
    private IEnumerable<(Element Element, Vector2 Point)> Reachable<T>()
        where T : class, IPressTarget
    {
        m_Player.App.Display.UpdateLayout();
        foreach (Element element in m_Player.App.Display.Root.FindAll<T>().OfType<Element>())
        {
            if (element.VisibleArea.IsEmpty)
                continue;
            foreach (Vector2 point in Sight.PointsOn(element).Where(at => Gets(element, at)).Take(1))
                yield return (element, point);
        }
    }

    /// <summary>
    /// The topmost element at the point may be a part of the control, so the control it belongs to
    /// is compared, not the hit itself.
    /// </summary>
    private bool Gets(Element control, Vector2 point) =>
        Input.HitTest(point) is { } hit && Sight.ControlOf(hit) == control;

    /// <summary>
    /// The window's type, or "Main" outside any window, then the name of a button or tab and the
    /// type of anything else. Click relies on this form when it looks for "Main/tab_".
    /// </summary>
    private static string KindOf(Element control) =>
        $"{control.FindInParents<WindowView>()?.GetType().Name ?? "Main"}/"
        + (control is Button or TabButton ? control.Name : control.GetType().Name);
}
