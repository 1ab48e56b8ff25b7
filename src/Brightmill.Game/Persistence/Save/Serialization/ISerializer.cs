namespace Brightmill.Game.Persistence.Save.Serialization;

/// <summary>Object to text and back. Failures are logged and give an empty text or result, never an exception.</summary>
public interface ISerializer
{
    string Save(object data);

    /// <summary>As <see cref="Save(object)"/>; when the text is the same as <paramref name="earlier"/> to the char, that string itself.</summary>
    string Save(object data, string? earlier) => Save(data);

    /// <param name="type">The class to create; <typeparamref name="T"/> is what the caller expects of it.</param>
    Result<T> Load<T>(string? stringData, Type type);

    /// <summary>
    /// As <see cref="Load{T}(string?, Type)"/>, but value by value: a member or list entry that does not read keeps
    /// the default of its class, and the rest is read. Each one passed over is added to
    /// <paramref name="setAside"/> as its path and the reason.
    /// </summary>
    Result<T> LoadByValue<T>(string? stringData, Type type, ICollection<string> setAside) =>
        Load<T>(stringData, type);

    /// <summary>
    /// The same, for texts that are read about once a run, as a save at the start: members are reached by
    /// reflection rather than by code compiled for each, which would cost more than it saves.
    /// </summary>
    ISerializer ReadingOnce => this;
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

    /// <summary>Writes the data as <see cref="Write"/> would, but to nowhere, so that its code is compiled before it counts.</summary>
    void Rehearse(object data) { }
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
