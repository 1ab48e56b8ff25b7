namespace Brightmill.Game.Persistence.Save.Serialization;

/// <summary>Object to text and back. Failures are logged and give an empty text or result, never an exception.</summary>
public interface ISerializer
{
    string Save(object data);

    /// <param name="type">The class to create; <typeparamref name="T"/> is what the caller expects of it.</param>
    Result<T> Load<T>(string? stringData, Type type);
}

/// <summary>Object to a whole file and back. Failures are logged and reported, never thrown.</summary>
public interface IFileSerializer
{
    /// <summary>When false, the file is as it was.</summary>
    bool Save(object data, string path);

    /// <summary>As <see cref="Save"/>, from any thread; returns what stopped the write, or null.</summary>
    Exception? Write(object data, string path);

    /// <summary>An empty file exists but gives no object.</summary>
    Result<T> Load<T>(string path);
}

public interface IJsonSerializer
{
    string? GetJson(string path);
}

public static class SerializerExtensions
{
    public static Result<T> Load<T>(this ISerializer serializer, string? stringData) =>
        serializer.Load<T>(stringData, typeof(T));
}
