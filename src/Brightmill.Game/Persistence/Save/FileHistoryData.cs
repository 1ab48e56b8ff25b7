using Newtonsoft.Json;

namespace Brightmill.Game.Persistence.Save;

/// <summary>A save file's full path and the unix seconds of its last write.</summary>
public sealed record FileHistory(
    [property: JsonProperty("m_Name")] string? Name,
    [property: JsonProperty("m_TimeStamp")] long TimeStamp
);

/// <summary>Which save file was written when, in the order of writing, which settles ties within a second.</summary>
public sealed record FileHistoryData([property: JsonProperty("m_FileHistories")] List<FileHistory>? Entries)
{
    public IEnumerable<string> NewestFirst() =>
        (Entries ?? []).OrderBy(entry => entry.TimeStamp).Reverse().Select(entry => entry.Name!);

    /// <summary>The entries that name one of these files, whichever folder and system they were written in.</summary>
    public FileHistoryData MovedTo(IReadOnlyList<string> paths) =>
        new([
            .. from entry in Entries ?? []
            from path in paths
            where entry?.Name?.Split('/', '\\')[^1] == Path.GetFileName(path)
            orderby entry.TimeStamp
            select entry with
            {
                Name = path,
            },
        ]);

    /// <summary>
    /// A stamp later than now gives way to the file's own time of writing where that is earlier, so that one
    /// damaged digit cannot put an old file first. After the clock was set back, both lie ahead, and the stamps
    /// that the next write pulled back keep their order.
    /// </summary>
    public FileHistoryData Trusted(long now, Func<string, long> savedTime) =>
        new([
            .. from entry in Entries ?? []
            select entry.TimeStamp > now
                ? entry with
                {
                    TimeStamp = Math.Min(entry.TimeStamp, savedTime(entry.Name!)),
                }
                : entry,
        ]);

    /// <summary>Later stamps are pulled back: after the clock was set back, an older file would win every start.</summary>
    public FileHistoryData WithNewest(string path, long now) =>
        new([
            .. from entry in Entries ?? []
            where entry.Name != path
            select entry with
            {
                TimeStamp = Math.Min(entry.TimeStamp, now),
            },
            new FileHistory(path, now),
        ]);
}
