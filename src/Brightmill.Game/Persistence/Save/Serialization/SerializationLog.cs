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

    /// <summary>Replaces a file in one step; a failure is logged, leaves it as it was, and is returned.</summary>
    /// <param name="encode">Writes the data into the file's stream; what it throws is a fault of the data.</param>
    public static Exception? TryWrite(IFileSystem files, object data, string path, Action<Stream> encode)
    {
        try
        {
            files.WriteAtomic(path, encode);
            return null;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"Serialization >>> {path} could not be written: {exception.Message}");
            return exception;
        }
        catch (Exception exception)
        {
            IncorrectFormat(data, exception);
            return exception;
        }
    }
}
