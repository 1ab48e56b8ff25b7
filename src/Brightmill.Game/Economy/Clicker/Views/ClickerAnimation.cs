using Brightmill.Game.Framework.Patterns;
using Brightmill.Game.Ui.Toolkit;

namespace Brightmill.Game.Economy.Clicker.Views;

/// <summary>The big coin in its rings. They pulse under a press, and the tap's value flies up.</summary>
public sealed class ClickerAnimation : Stack
{
    private const double PressingDuration = 0.1;
    private const double ReleaseDuration = 0.5;
    private const double RippleDelay = 0.02;
    private const float PressGrowth = 0.02f;
    private const float CoinSize = 192;
    private const float RingWidth = 28;
    private const int ReadyMadeTexts = 6;

    private readonly Element[] m_Circles;
    private readonly Pool<AddValueCounterAnimation> m_FlyingTextPool;
    private Sequence? m_ButtonTween;
    private Color m_FlyingTextColor = Theme.Gain;
    private string m_FlyingTextIncome = "";

    // Over the coin's top edge, left and right of its middle in turn to keep them apart: beside the coin stand the
    // buttons of the features around it, and a text could not be read against its face.
    private Vector2 m_FlyingTextAnchor = new(0.2f * CoinSize, -CoinSize / 2);

    public ClickerAnimation()
    {
        // Kept as pixels, so that a pulse only stretches them.
        Image coin = new CachedImage(Application.Current.Assets.Load<Sprite>("ClickerCoin")).Sized(CoinSize);
        m_Circles = [coin, Ring(1, opacity: 0.1f), Ring(2, opacity: 0.05f)];
        foreach (Element circle in m_Circles.Reverse())
            Add(circle);
        IgnoresPointer = true;

        // The texts rise under whatever lies above the coin's area rather than over it.
        Stack effects = Add(new Stack { ClipsChildren = true });
        AddValueCounterAnimation NewText() => effects.Add(new AddValueCounterAnimation());
        m_FlyingTextPool = new Pool<AddValueCounterAnimation>(NewText, (text, isOn) => text.SetActive(isOn));
        for (int i = 0; i < ReadyMadeTexts; i++)
            m_FlyingTextPool.Return(NewText());
    }

    public void SetClickIncome(string text) => m_FlyingTextIncome = text;

    public void SetTextColor(Color color) => m_FlyingTextColor = color;

    public void Press()
    {
        if (!ActiveInHierarchy)
            return;
        AddValueCounterAnimation text = m_FlyingTextPool.Get();
        text.SetText(m_FlyingTextIncome);
        text.SetTextColor(m_FlyingTextColor);
        m_FlyingTextAnchor.X = -m_FlyingTextAnchor.X;
        text.BuildMoveCounterAnimation(m_FlyingTextAnchor)
            .AppendCallback(() => m_FlyingTextPool.Return(text));

        Pulse(
            (circle, _) =>
                circle.TweenDoScale(circle.Scale.X + PressGrowth, PressingDuration).SetEase(Ease.InOutSine)
        );
    }

    public void Release()
    {
        if (!ActiveInHierarchy)
            return;
        Pulse(
            (circle, i) =>
                circle
                    .TweenDoScale(1, ReleaseDuration + RippleDelay * i)
                    .SetDelay(RippleDelay * i)
                    .SetEase(Ease.OutSine)
        );
    }

    protected override void OnDisabled()
    {
        m_ButtonTween?.Kill();
        foreach (Element circle in m_Circles)
            circle.Scale = Vector2.One;
    }

    private static Element Ring(int number, float opacity) =>
        new Element()
            .Sized(CoinSize + 2 * RingWidth * number)
            .Filled(Theme.Gain.WithAlpha(opacity), Corners.Round);

    private void Pulse(Func<Element, int, Tween> tweenOf)
    {
        m_ButtonTween?.Kill();
        m_ButtonTween = Tween.Sequence();
        for (int i = 0; i < m_Circles.Length; i++)
            m_ButtonTween.Join(tweenOf(m_Circles[i], i));
    }
}
