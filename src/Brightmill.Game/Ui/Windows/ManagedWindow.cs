using Brightmill.Game.Framework.Canvases;

namespace Brightmill.Game.Ui.Windows;

/// <summary>A declared window together with its view. Both end with the scene.</summary>
public sealed class ManagedWindow<TView>(TView view, WindowWrapper wrapper)
    where TView : class, IWindowGraphics
{
    private ViewRefresher? m_Refresher;

    public TView View { get; } = view;
    public WindowWrapper Wrapper { get; } = wrapper;

    /// <inheritdoc cref="WindowWrapper.IsOpen"/>
    public bool IsOpen => Wrapper.IsOpen;

    /// <summary>
    /// Fills the view with <paramref name="refresh"/> as it is first shown, and again after each
    /// <see cref="Changed"/>: at once while it is shown, else as it is shown next.
    /// </summary>
    public ManagedWindow<TView> Refreshing(Action refresh)
    {
        m_Refresher = ((Node)(object)View).Add(new ViewRefresher(refresh));
        return this;
    }

    /// <summary>Tells the view that what it shows has changed. It costs nothing while the window is hidden.</summary>
    public void Changed() =>
        (m_Refresher ?? throw new InvalidOperationException("The window has no refresh.")).Changed();

    public bool Open() => Wrapper.Open();

    public bool Close() => Wrapper.Close();
}

public static class ManagedWindow
{
    /// <summary>Makes the view asset of that key on the popup canvas and registers it, replacing any earlier one.</summary>
    /// <param name="configure">Settings of the builder, and hooks such as <see cref="WindowHooks.OnClosing"/>.</param>
    public static ManagedWindow<TView> Declare<TView>(string key, Action<IWindowBuilder>? configure = null)
        where TView : class, IWindowGraphics
    {
        IApplicationContext context = ApplicationContext.Current;
        Element canvas = context.GetBean<PopupCanvas>().GetTransform();
        TView view =
            context.GetBean<AssetLoader>().InstantiateSync<TView>(key, canvas)
            ?? throw new InvalidOperationException(
                $"No {typeof(TView).Name} is marked [ViewAsset(\"{key}\")]."
            );

        var manager = context.GetBean<IWindowsManager>();
        manager.Unregister(key);
        IWindowBuilder builder = manager.Declare(key);
        if (view is WindowView { Scroll: var scroll })
            builder.OnOpening(() => scroll.Position = 0);
        configure?.Invoke(builder);
        return new ManagedWindow<TView>(view, builder.Submit(view)!);
    }

    /// <inheritdoc cref="Declare"/>
    public static ManagedWindow<TView> DeclareWindow<TView>(
        this Node controller,
        string key,
        Action<IWindowBuilder>? configure = null
    )
        where TView : class, IWindowGraphics => Declare<TView>(key, configure);
}
