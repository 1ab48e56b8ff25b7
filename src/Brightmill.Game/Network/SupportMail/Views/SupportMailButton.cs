/*
 * Shows a mail icon that passes clicks on and can pop into view. OnClick is looked up at each
 * click, so listeners may subscribe after construction.
 */
using Brightmill.Game.Ui.Toolkit;
using Material.Icons;

namespace Brightmill.Game.Network.SupportMail.Views;

public sealed class SupportMailButton : Stack
{
    private Tween? m_ScaleTween;

    public SupportMailButton() =>
        ButtonEntity = Add(
            Button.Icon(Icons.Of(MaterialIconKind.Email), "mail").OnClick(() => OnClick?.Invoke())
        );

    public event Action? OnClick;

    public Button ButtonEntity { get; }

    public void DoShow()
    {
        // Without this, a repeated call would leave two tweens driving one scale.
        m_ScaleTween?.Kill();
        Scale = Vector2.Zero;
        m_ScaleTween = this.TweenDoScale(1, 0.4);
    }
}
