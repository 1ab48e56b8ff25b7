using System.Reflection;
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Common;

/// <summary>
/// One business's handle of a window that exists once a scene. The view remembers who opened it last, and a
/// handle does nothing to a window that shows another business.
/// </summary>
public sealed class SharedWindow<TView>
    where TView : class, IBusinessView
{
    private readonly BaseBusiness m_Owner;
    private readonly Action<TView> m_Fill;
    private readonly ManagedWindow<TView> m_Window;

    /// <param name="configure">Used by the first business only, so it must not refer to that business.</param>
    public SharedWindow(BaseBusiness owner, Action<TView> fill, Action<IWindowBuilder>? configure)
    {
        (m_Owner, m_Fill) = (owner, fill);
        string key = typeof(TView).GetCustomAttribute<ViewAssetAttribute>()!.Key;
        m_Window = Scene.Active.State<Holder>().Window ??= ManagedWindow.Declare<TView>(key, configure);
    }

    public TView View => m_Window.View;
    public bool IsShown => m_Window.ViewIfMade?.Business == m_Owner && m_Window.IsOpen;

    public void Open()
    {
        // Two rows can be hit before the window has slid over them.
        if (m_Window.IsOpen)
            return;
        View.Business = m_Owner;
        m_Fill(View);
        m_Window.Open();
    }

    public void Close()
    {
        if (IsShown)
            m_Window.Close();
    }

    public void Refresh()
    {
        if (IsShown)
            m_Fill(View);
    }

    private sealed class Holder
    {
        public ManagedWindow<TView>? Window { get; set; }
    }
}
