using SkiaSharp;

namespace Brightmill.Engine.Controls;

/// <summary>A still picture of an element, active or not, to be placed among that element's siblings.</summary>
public sealed class Snapshot : Element
{
    private readonly SKPicture m_Picture;

    public Snapshot(Element source)
    {
        // A hidden tree is not laid out, and its texts may have changed.
        source.Arrange(source.Bounds);
        using var recorder = new SKPictureRecorder();
        using var painter = new Painter(recorder.BeginRecording(Painter.ToSkia(Display.Area)))
        {
            IsRecording = true,
        };
        new Survey().Take(source);
        source.Render(painter, Display.Area);
        // The display's survey places the branch elsewhere, and must find it anew.
        source.MarkSurveyStale();
        m_Picture = recorder.EndRecording();
    }

    protected override void Draw(Painter painter) => painter.Canvas.DrawPicture(m_Picture);

    protected override void OnDestroyed() => m_Picture.Dispose();
}
