/*
 * Declares the callback shapes through which web code reports content, success, progress and
 * reachability.
 */
namespace Brightmill.Game.Network.Web;

public delegate void WebRequestResultCallback<in T>(T? content, bool result, string error);
/// <summary>
/// WebManager passes a null output type when the result is false.
/// </summary>
public delegate void WebRequestResultCallback(object? content, Type? outputType, bool result, string error);
public delegate void WebRequestProgressCallback(float progress);
public delegate void RequestResultCallback(bool result);
public delegate void ConnectionStatementChanged(NetworkReachability current);
public delegate DateTime WebTimeNow();
