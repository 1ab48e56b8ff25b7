namespace Brightmill.Game.Persistence.Save.Serialization;

internal static class SerializationLog
{
    public static void IncorrectFormat(object data, Exception exception)
    {
        Log.Error(exception.Message);
        Log.Error($"Serialization >>> {data.GetType().Name} has incorrect format");
    }

    public static Result<T> Unreadable<T>(Exception exception)
    {
        // The text may come from outside and be of any length.
        Log.Write(
            new LogEntry(
                LogKind.Error,
                $"Serialization >>> {exception.GetType().Name}: {Log.Quote(exception.Message)}",
                exception.StackTrace ?? ""
            )
        );
        return default;
    }

    /// <summary>Replaces a file in one step; a failure is logged and leaves it as it was.</summary>
    public static bool TryWrite(object data, string path, Func<byte[]> encode)
    {
        try
        {
            Application.Current.Host.Files.WriteAtomic(path, encode());
            return true;
        }
        catch (Exception exception)
        {
            IncorrectFormat(data, exception);
            return false;
        }
    }
}
