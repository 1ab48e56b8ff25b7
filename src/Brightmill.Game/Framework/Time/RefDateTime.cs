/*
 * Wraps a date in a mutable object, so that whoever holds the same instance sees the date change
 * through SetData, AddTime or the setter.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.Framework.Time;

/// <summary>A date and time that a save keeps.</summary>
[JsonObject(MemberSerialization.OptIn)]
[method: JsonConstructor]
public sealed class RefDateTime(DateTime date)
{
    public RefDateTime()
        : this(TimeMaster.Default) { }

    public static RefDateTime Now => new(TimeMaster.Now);
    public static RefDateTime Default => new();

    /// <summary>Written for whoever reads the file; loading takes <see cref="Value"/>.</summary>
    [JsonProperty("data")]
    public string StringValue => TimeMaster.FormatDateTime(Value);

    /// <summary>
    /// The constructor's parameter matches neither JSON name, so loading builds the object first
    /// and then fills the date in through this setter.
    /// </summary>
    [JsonProperty("parsed")]
    public DateTime Value { get; set; } = date;

    public bool IsDefault => Value == TimeMaster.Default;

    public DateTime GetData() => Value;

    public RefDateTime SetData(DateTime value)
    {
        Value = value;
        return this;
    }

    public void AddTime(double seconds) => Value = Value.AddSeconds(seconds);

    /// <summary>
    /// A new object, so later changes to either leave the other alone.
    /// </summary>
    public RefDateTime Copy() => new(Value);
}
