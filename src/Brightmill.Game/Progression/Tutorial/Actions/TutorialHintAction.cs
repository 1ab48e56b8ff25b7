using Brightmill.Game.Progression.Tutorial.Views;

namespace Brightmill.Game.Progression.Tutorial.Actions;

/// <summary>Shows a hint bubble, which grows in after an optional delay and shrinks away at the end.</summary>
public sealed class TutorialHintAction(
    string text,
    Vector2? offset = null,
    bool showTapToContinueText = false,
    float withDelay = 0
) : TutorialAction
{
    // Offsets of the scripts are written for a canvas three times finer, with y up.
    private const float UnitsPerPoint = 3;

    private readonly Vector2 m_Offset = offset ?? new Vector2(0, 150);

    public TutorialHintView? Hint { get; private set; }

    public override void Invoke()
    {
        if (TutorialHintFactory.GetHint() is not { } hint)
            return;
        Hint = hint;
        hint.SetupHint(
            new Vector2(m_Offset.X, -m_Offset.Y) / UnitsPerPoint,
            LocalizeStub.Localize(text),
            showTapToContinueText
        );
        hint.Panel.Scale = Vector2.Zero;
        Sequence grow = Tween.Sequence();
        if (withDelay > 0)
            grow.AppendInterval(withDelay);
        grow.Append(
            Tween
                .To(() => hint.Panel.Scale, scale => hint.Panel.Scale = scale, Vector2.One, 0.3)
                .SetEase(Ease.OutBack)
        );
    }

    public override void Dispose()
    {
        if (Hint is not { IsDestroyed: false } hint)
            return;
        hint.Dispose();
        Tween
            .To(() => hint.Panel.Scale, scale => hint.Panel.Scale = scale, Vector2.Zero, 0.3)
            .OnComplete(() =>
            {
                TutorialHintFactory.ReturnHint(hint);
                if (Hint == hint)
                    Hint = null;
            });
    }
}
