namespace Brightmill.Game.Network.Clock;

public class DefaultServerJson<T> : Response<T>
{
    public bool ValidateStatus() => GetStatus(out int status) && status == 0;
}

/// <summary>The time server's reply; its data is the time in unix seconds.</summary>
[StartReply]
public sealed class TimeJsonHolder : DefaultServerJson<long>;
