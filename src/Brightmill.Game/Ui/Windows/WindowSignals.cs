/*
 * Keys that a window's view sends as signals, compared as plain strings.
 */
namespace Brightmill.Game.Ui.Windows;

/// <summary>The common signal keys; any other string will do as well.</summary>
public static class WindowSignals
{
    public const string Info = "info_signal";
    public const string Play = "play_signal";
    /// <summary>
    /// The one key with an effect of its own in WindowSignalsProducer: ProduceSignal also notifies
    /// the close-button observers of it, so another string would leave them out.
    /// </summary>
    public const string Close = "close_signal";
    public const string Continue = "continue_signal";
    public const string Next = "next_signal";
    public const string Back = "back_signal";
    public const string Ok = "ok_signal";
    public const string Apply = "apply_signal";
    public const string Reject = "reject_signal";
    public const string Error = "error_signal";
    public const string Purchase = "purchase_signal";
    public const string Buy = "buy_signal";
}
