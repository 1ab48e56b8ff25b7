namespace Brightmill.Game.Framework.Canvases;

public sealed class MainCanvasChangedSignal;

public sealed class PopupCanvasChangedSignal;
