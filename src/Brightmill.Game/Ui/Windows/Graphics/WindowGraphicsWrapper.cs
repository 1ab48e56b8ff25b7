/*
 * Gives out a window's graphics through one Get, whether they exist already or are made on demand.
 * The eager wrapper hides its graphics as it is built, while the lazy one calls its factory at the
 * first Get and leaves the active state alone.
 */
using Brightmill.Game.Framework.Logging;

namespace Brightmill.Game.Ui.Windows.Graphics;

public interface IWindowGraphicsWrapper
{
    IWindowGraphics? Get();
}

public sealed class WindowGraphicsWrapper : IWindowGraphicsWrapper
{
    private readonly IWindowGraphics? m_WindowGraphics;

    public WindowGraphicsWrapper(IWindowGraphics? windowGraphics)
    {
        m_WindowGraphics = windowGraphics;
        windowGraphics?.SetActive(false);
    }

    public IWindowGraphics? Get() => m_WindowGraphics;
}

public sealed class LazyWindowGraphicsWrapper(
    Func<IWindowGraphics?> createWindowFunc,
    ILogger logger,
    string windowKey
) : IWindowGraphicsWrapper
{
    private IWindowGraphics? m_WindowGraphics;

    public IWindowGraphics? Get()
    {
        // A null result is not kept, so the next Get calls the factory again; graphics once made
        // are reused.
        Log.Guard(() => m_WindowGraphics ??= createWindowFunc());
        if (m_WindowGraphics is null)
            logger.Log(
                LogKind.Error,
                $"Lazy initialization for window '{windowKey}' failed! Can't create window graphics for window!"
            );
        return m_WindowGraphics;
    }
}
