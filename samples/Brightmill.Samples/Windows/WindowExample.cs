/*
 * Wires a click to Window, which stays null until Initialize stores what Declare returns; a click
 * before then, or after Declare returns null, opens nothing.
 */
namespace Brightmill.Samples.Windows;

/// <summary>A button that opens the one window which it declares.</summary>
public abstract class WindowExample : Button
{
    [Inject]
    protected readonly IWindowsManager m_WindowsManager = null!;

    protected WindowExample(string caption)
        : base(ButtonLook.Secondary)
    {
        Text = caption;
        Clicked += () => Window?.Open();
    }

    protected WindowWrapper? Window { get; private set; }

    public void Initialize() => Window = Declare();

    protected abstract WindowWrapper? Declare();
}
