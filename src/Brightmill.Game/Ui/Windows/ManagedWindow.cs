using Brightmill.Game.Framework.Canvases;

namespace Brightmill.Game.Ui.Windows;

/// <summary>A declared window together with its view. Both end with the scene.</summary>
public sealed class ManagedWindow<TView>(TView view, WindowWrapper wrapper)
    where TView : class, IWindowGraphics
{
    public TView View { get; } = view;
    public WindowWrapper Wrapper { get; } = wrapper;

    /// <inheritdoc cref="WindowWrapper.IsOpen"/>
    public bool IsOpen => Wrapper.IsOpen;

    public bool Open() => Wrapper.Open();

    /// <inheritdoc cref="WindowWrapper.OpenIfDeclared"/>
    public bool OpenIfDeclared() => Wrapper.OpenIfDeclared();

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
