using Brightmill.Game.Framework.Canvases;

namespace Brightmill.Game.Ui.Windows;

/// <summary>
/// A declared window, whose view is made as it is first needed: as the window first opens, or as the view is
/// asked for. Most windows are not shown for minutes, and building them all would slow the start. Both end with
/// the scene.
/// </summary>
public sealed class ManagedWindow<TView>
    where TView : class, IWindowGraphics
{
    private readonly string m_Key;
    private readonly AssetLoader m_Loader;
    private readonly Element m_Canvas;
    private TView? m_View;
    private Action? m_Refresh;
    private ViewRefresher? m_Refresher;
    private Action<TView>? m_Wire;

    internal ManagedWindow(string key, AssetLoader loader, Element canvas, IWindowBuilder builder)
    {
        (m_Key, m_Loader, m_Canvas) = (key, loader, canvas);
        Wrapper = builder.LazySubmit(() => View)!;
    }

    /// <summary>The view, made now if it has not been.</summary>
    public TView View => m_View ?? Make();

    /// <summary>The view if it has been made; until then there is nothing on it to update.</summary>
    public TView? ViewIfMade => m_View;

    public WindowWrapper Wrapper { get; }

    /// <inheritdoc cref="WindowWrapper.IsOpen"/>
    public bool IsOpen => Wrapper.IsOpen;

    /// <summary>
    /// Fills the view with <paramref name="refresh"/> as it is first shown, and again after each
    /// <see cref="Changed"/>: at once while it is shown, else as it is shown next.
    /// </summary>
    public ManagedWindow<TView> Refreshing(Action refresh)
    {
        m_Refresh = refresh;
        if (m_View is not null)
            AddRefresher(m_View);
        return this;
    }

    /// <summary>
    /// Wires the view once, as it is made: its buttons, its fixed texts, what it listens to. At once when it is
    /// made already.
    /// </summary>
    public ManagedWindow<TView> Wiring(Action<TView> wire)
    {
        if (m_View is not null)
            wire(m_View);
        else
            m_Wire += wire;
        return this;
    }

    /// <summary>
    /// Tells the view that what it shows has changed. It costs nothing while the window is hidden, or before its
    /// view is made, which shows the state of the moment.
    /// </summary>
    public void Changed()
    {
        if (m_Refresh is null)
            throw new InvalidOperationException("The window has no refresh.");
        m_Refresher?.Changed();
    }

    public bool Open() => Wrapper.Open();

    /// <inheritdoc cref="WindowWrapper.OpenIfDeclared"/>
    public bool OpenIfDeclared() => Wrapper.OpenIfDeclared();

    public bool Close() => Wrapper.Close();

    private TView Make()
    {
        TView view =
            m_Loader.InstantiateSync<TView>(m_Key, m_Canvas)
            ?? throw new InvalidOperationException(
                $"No {typeof(TView).Name} is marked [ViewAsset(\"{m_Key}\")]."
            );
        m_View = view;
        view.SetActive(false);
        if (m_Refresh is not null)
            AddRefresher(view);
        Action<TView>? wire = m_Wire;
        m_Wire = null;
        wire?.Invoke(view);
        return view;
    }

    private void AddRefresher(TView view) =>
        m_Refresher = ((Node)(object)view).Add(new ViewRefresher(m_Refresh!));
}

public static class ManagedWindow
{
    /// <summary>
    /// Registers the window of that key, replacing any earlier one. Its view, the view asset of that key, is made
    /// on the popup canvas as it is first needed.
    /// </summary>
    /// <param name="configure">Settings of the builder, and hooks such as <see cref="WindowHooks.OnClosing"/>.</param>
    public static ManagedWindow<TView> Declare<TView>(string key, Action<IWindowBuilder>? configure = null)
        where TView : class, IWindowGraphics
    {
        IApplicationContext context = ApplicationContext.Current;
        var loader = context.GetBean<AssetLoader>();
        // A wrong key fails where it is declared, not at the first opening.
        if (!loader.LoadSync<ViewTemplate>(key).IsExist)
            throw new InvalidOperationException($"No {typeof(TView).Name} is marked [ViewAsset(\"{key}\")].");
        Element canvas = context.GetBean<PopupCanvas>().GetTransform();

        var manager = context.GetBean<IWindowsManager>();
        manager.Unregister(key);
        IWindowBuilder builder = manager.Declare(key);
        ManagedWindow<TView>? window = null;
        builder.OnOpening(() =>
        {
            if (window?.ViewIfMade is WindowView { Scroll: var scroll })
                scroll.Position = 0;
        });
        configure?.Invoke(builder);
        return window = new ManagedWindow<TView>(key, loader, canvas, builder);
    }

    /// <inheritdoc cref="Declare"/>
    public static ManagedWindow<TView> DeclareWindow<TView>(
        this Node controller,
        string key,
        Action<IWindowBuilder>? configure = null
    )
        where TView : class, IWindowGraphics => Declare<TView>(key, configure);
}
