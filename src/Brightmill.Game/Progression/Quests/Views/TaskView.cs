/*
 * Shows one task as a tick beside wrapped text. Init sets the text but only stores the colour;
 * CompleteTask later paints both parts with it, so without Init the default gain colour is used.
 */
namespace Brightmill.Game.Progression.Quests.Views;

/// <summary>One task: its line and a tick that lights up when it is done.</summary>
public sealed class TaskView : Card
{
    private readonly Label m_Text = Texts.Body().Wrapped();
    private readonly Icon m_Tick = new(Icons.Check, Theme.Raised);
    private Color m_CompletedColor = Theme.Gain;

    public TaskView()
        : base(Space.Small) =>
        Add(new Row(Space.Medium) { m_Tick, m_Text.Grow() }.With(row => row.ItemAlign = Align.Center));

    public bool IsCompleted { get; private set; }

    public void Init(string text, Color completedColor) =>
        (m_Text.Text, m_CompletedColor) = (text, completedColor);

    /// <summary>
    /// Calling this again changes nothing further, as it sets the same flag and colours.
    /// </summary>
    public void CompleteTask()
    {
        IsCompleted = true;
        m_Text.Color = m_CompletedColor;
        m_Tick.Tint = m_CompletedColor;
    }
}
