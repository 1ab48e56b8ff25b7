/*
 * Declares two signals without data that announce a change to a canvas.
 */
namespace Brightmill.Game.Framework.Canvases;

public sealed class MainCanvasChangedSignal : ISignal;

public sealed class PopupCanvasChangedSignal : ISignal;
