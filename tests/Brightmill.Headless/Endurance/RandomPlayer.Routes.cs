using Brightmill.Game.Ui.Kit;

namespace Brightmill.Headless.Endurance;

// Random clicks meet a window deep down a chain of others only now and then. So the player remembers the clicks
// that first led to each window and now and then follows them back to a rarely met one, to click on from there.
public sealed partial class RandomPlayer
{
    private readonly Dictionary<Type, List<string>> m_Routes = [];

    // The open windows, lowest first, with the clicks that led to each; none where one opened by itself.
    private readonly List<(WindowView View, List<string>? Route)> m_Stack = [];

    // The last tab chosen, where the routes from the main screen start.
    private string? m_LastTab;

    private void NoteRoutes(IReadOnlySet<WindowView> open, IEnumerable<WindowView> opened)
    {
        m_Stack.RemoveAll(entry => !open.Contains(entry.View));
        foreach (WindowView view in opened)
        {
            List<string>? below =
                m_Stack.Count > 0 ? m_Stack[^1].Route
                : m_LastTab is { } tab ? [tab]
                : [];
            List<string>? route = below is null || m_LastClick is null ? null : [.. below, m_LastClick];
            m_Stack.Add((view, route));
            if (
                route is not null
                && (!m_Routes.TryGetValue(view.GetType(), out var known) || known.Count > route.Count)
            )
                m_Routes[view.GetType()] = route;
        }
    }

    /// <summary>To a window that this run has met least, by the clicks that first led there.</summary>
    private void Revisit()
    {
        if (m_Routes.Count == 0)
        {
            Click();
            return;
        }
        GoToMainScreen();
        var (window, route) = m_Random.Weighted(
            [.. m_Routes],
            pair => 1 / Math.Pow(1 + WindowOpenings.GetValueOrDefault(pair.Key), 2)
        );
        Note($"revisit {window.Name}");
        foreach (string key in route)
        {
            // A label may have changed meanwhile, such as a count on a tab.
            string kind = key[..key.IndexOf(" '", StringComparison.Ordinal)];
            var targets = Targets().ToList();
            if (targets.Find(target => target.Key == key) is not { Element: not null } target)
                target = targets.Find(target => target.Kind == kind);
            if (target.Element is null)
            {
                Note($"no way on from {key}");
                return;
            }
            Note($"click {target.Key}");
            Input.PointerDown(target.Point, 1);
            Input.PointerUp(target.Point);
            m_LastClick = target.Key;
            m_Player.Frames(m_Random.Pick(1, 3, 8));
            NoteOpenWindows();
        }
    }
}
