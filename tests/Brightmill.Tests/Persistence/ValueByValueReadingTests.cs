/*
 * Damages one value of a sound record and checks that LoadByValue loses that value alone and
 * reports it in one line. The expected record is made from the same text, with the class's default
 * at the damaged path or the entry removed, and is compared with what was read once that is saved
 * again. Texts that are no record at all, or whose reading fails for another reason, must give no
 * result and report nothing.
 */
using Brightmill.Game.Persistence.Save;
using Brightmill.Game.Persistence.Save.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.Persistence;

/// <summary>A record with one damaged value reads with only that value lost.</summary>
public sealed class ValueByValueReadingTests : IDisposable
{
    /// <summary>
    /// These values differ from the defaults in Ledger and Entry, or a value that fell back could
    /// not be told from one that was read: m_Paid is 8 here and 5 by default.
    /// </summary>
    private const string Whole = """
        {
          "m_Total": "AQ==", "m_Paid": 8, "m_Level": 3, "m_Shade": 0, "m_Best": {"m_Count": 2, "m_Name": "b"},
          "m_Entries": [{"m_Count": 1, "m_Name": "x"}, {"m_Count": 2, "m_Name": "y"}, {"m_Count": 3, "m_Name": "z"}],
          "m_Days": [1, 2, 3], "m_Points": {"a": "AQ==", "b": "Ag=="}, "m_Title": "t", "m_Opened": "5.3.2024 14:07:09"
        }
        """;

    private readonly Sandbox m_Sandbox = new();
    private readonly JsonMemorySerializer m_Serializer = new(new StubEncoder());

    public void Dispose() => m_Sandbox.Dispose();

    // The value at the path is damaged; the record then reads as the whole one with its default there, or, for an
    // entry of a list or map, without it.
    [Theory]
    [InlineData("m_Total", "\"not base64!\"", "\"Bw==\"")]
    [InlineData("m_Paid", "NaN", "5")]
    [InlineData("m_Paid", "\"-Infinity\"", "5")]
    [InlineData("m_Paid", "1e300", "5")]
    [InlineData("m_Level", "\"word\"", "1")]
    [InlineData("m_Level", "2147483648", "1")]
    [InlineData("m_Level", "-1000000000000000000", "1")]
    [InlineData("m_Shade", "\"word\"", "2")]
    [InlineData("m_Best", "[1, 2]", """{"m_Count": 9, "m_Name": ""}""")]
    [InlineData("m_Best.m_Count", """{"a": [1]}""", "9")]
    [InlineData("m_Entries[1].m_Count", "\"x\"", "9")]
    [InlineData("m_Entries[1]", "[5]", null)]
    [InlineData("m_Entries[1]", """{"$type": "System.IO.FileInfo, System.Private.CoreLib"}""", null)]
    [InlineData("m_Days[1]", "\"x\"", null)]
    [InlineData("m_Points.a", "\"**\"", null)]
    [InlineData("m_Title", """{"a": 1}""", "\"\"")]
    [InlineData("m_Opened", "\"31.2.2024 25:00:00\"", "\"1.1.0001 00:00:00\"")]
    public void AValueOfTheWrongTypeOrFormCostsOnlyItself(string path, string damaged, string? fallback)
    {
        JObject record = JObject.Parse(Whole);
        // Some values are sound JSON yet do not fit: 2147483648 is one above the largest int, and
        // 1e300 is far beyond a long.
        record.SelectToken(path)!.Replace(JToken.Parse(damaged));
        List<string> setAside = [];

        Result<Ledger> read = m_Serializer.LoadByValue<Ledger>(record.ToString(), typeof(Ledger), setAside);

        JObject expected = JObject.Parse(Whole);
        JToken place = expected.SelectToken(path)!;
        // A map's value sits inside a property, which has to go together with its key, while a
        // list's entry is removed by itself. So m_Days without its [1] becomes [1, 3].
        if (fallback is null)
            (place.Parent is JProperty entry ? entry : place).Remove();
        else
            place.Replace(JToken.Parse(fallback));
        Assert.True(read.IsExist);
        // The texts are compared, so the order of members counts: Ledger must declare its
        // properties in the order of Whole.
        Assert.Equal(expected.ToString(), JObject.Parse(m_Serializer.Save(read.Object)).ToString());
        // The damage is reported once, at its innermost path. For m_Entries[1].m_Count the entry
        // stays, with its name and a count of 9.
        string line = Assert.Single(setAside);
        Assert.StartsWith($"{path} could not be read (", line);
        Assert.EndsWith(fallback is null ? "so it is left out" : "so it takes its default", line);
    }

    [Fact]
    public void AWholeRecordReadsAsItAlwaysDidAndSetsNothingAside()
    {
        List<string> setAside = [];
        Result<Ledger> read = m_Serializer.LoadByValue<Ledger>(Whole, typeof(Ledger), setAside);

        Assert.Empty(setAside);
        // Without damage, reading value by value must give the same as the plain Load.
        Assert.Equal(
            m_Serializer.Save(m_Serializer.Load<Ledger>(Whole).Object),
            m_Serializer.Save(read.Object)
        );
    }

    // No value of them could be set aside: the record is lost as a whole, as before. A fault that is not the data's,
    // such as a class that needs the running application on another thread, must not pass for a damaged value.
    [Theory]
    [InlineData("""{"m_Level": 2, "m_Paid": """)]
    [InlineData("""{"m_Level": 2} trailing""")]
    [InlineData("""["a ledger"]""")]
    [InlineData("""{"m_Level": 2, "m_Faulty": {}}""")]
    public void ATextThatIsNoRecordIsNotReadAtAll(string text)
    {
        List<string> setAside = [];
        Assert.False(m_Serializer.LoadByValue<Ledger>(text, typeof(Ledger), setAside).IsExist);
        // Even the sound m_Level before the fault is not kept, and no line may suggest a partial
        // reading.
        Assert.Empty(setAside);
        m_Sandbox.ExpectError("Serialization >>> ");
    }

    /// <summary>
    /// Stored by number, so the order matters: 0 in Whole is Red, and the fallback 2 is Blue.
    /// </summary>
    public enum Shade
    {
        Red,
        Green,
        Blue,
    }

    private sealed class Ledger : SaveNode
    {
        public byte[] Total { get; set; } = [7];
        public long Paid { get; set; } = 5;
        public int Level { get; set; } = 1;
        public Shade Shade { get; set; } = Shade.Blue;
        public Entry Best { get; set; } = new();
        public List<Entry> Entries { get; set; } = [];
        public List<int> Days { get; set; } = [];
        public Dictionary<string, byte[]> Points { get; set; } = [];
        public string Title { get; set; } = "";
        public DateTime Opened { get; set; }
        /// <summary>
        /// Null unless the text names it, and then left out when saved, so Whole can do without it.
        /// </summary>
        public Trap? Faulty { get; set; }
    }

    [JsonObject(MemberSerialization.Fields)]
    private sealed class Trap
    {
        /// <summary>
        /// Stands for a fault in the program: an empty object is enough to set it off, though the
        /// text itself is sound.
        /// </summary>
        public Trap() => throw new InvalidOperationException("No application runs on this thread.");
    }

    [JsonObject(MemberSerialization.Fields)]
    private sealed class Entry
    {
        /// <summary>
        /// Not zero, so that a default from the initialiser differs from a bare, unset int.
        /// </summary>
        public int Count { get; set; } = 9;
        public string Name { get; set; } = "";
    }
}
