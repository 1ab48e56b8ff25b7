/*
 * Reads one JSON text twice with Newtonsoft.Json, once through the resolver under test and once
 * through a plain DefaultContractResolver, and compares the outcomes. One theory compares the
 * objects built, the other the exceptions raised when a constructor refuses its values. Both go
 * through Read, which turns a resolver's name into settings, while the private records supply the
 * constructor shapes.
 */
using Brightmill.Game.Network;
using Brightmill.Game.Persistence.Save.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brightmill.Tests.Persistence;

// Replies and tables reach constructors by reflection: what they read must be what the serializer's own creators make.
public sealed class ReflectedCreatorTests
{
    public static TheoryData<string> Resolvers => ["wire", "table"];

    [Theory]
    [MemberData(nameof(Resolvers))]
    public void ClassesBuiltByTheirConstructorsReadAsTheSerializerWouldBuildThem(string resolver)
    {
        // Table has no member for the outer Extra, so 5 must be skipped without an error, and
        // Marked.Extra stays 0.
        const string text = """
            {"Name":"mill","Levels":[1,2],"Pairs":[{"Left":3,"Right":"x"}],"Marked":{"Kind":"b","Count":4},"Extra":5}
            """;

        Table read = Read<Table>(resolver, text);

        // The second comparison, with a literal Table, catches a mistake that both resolvers would
        // make alike.
        Assert.Equivalent(Read<Table>("default", text), read, strict: true);
        Assert.Equivalent(
            new Table("mill", [1, 2], [new Pair(3, "x")], new Marked("b", 4)),
            read,
            strict: true
        );
    }

    [Theory]
    [MemberData(nameof(Resolvers))]
    public void AConstructorThatRefusesItsValuesThrowsAsItWould(string resolver)
    {
        const string text = """{"Left":-1,"Right":"x"}""";

        // Assert.Throws accepts the exact type alone, so a reflection wrapper such as
        // TargetInvocationException around the constructor's exception fails here.
        Assert.Equal(
            Assert.ThrowsAny<Exception>(() => Read<Pair>("default", text)).GetType(),
            Assert.Throws<ArgumentOutOfRangeException>(() => Read<Pair>(resolver, text)).GetType()
        );
    }

    /// <summary>
    /// A name other than "wire" or "table" falls through to the default resolver, so a mistyped
    /// name would compare the default with itself.
    /// </summary>
    private static T Read<T>(string resolver, string text) =>
        JsonConvert.DeserializeObject<T>(
            text,
            resolver == "wire"
                ? WireJson.NewSettings()
                : new JsonSerializerSettings
                {
                    ContractResolver =
                        resolver == "table" ? StoredFieldsResolver.ReadOnce : new DefaultContractResolver(),
                }
        )!;

    private sealed record Table(string Name, IReadOnlyList<int> Levels, Pair[] Pairs, Marked Marked);

    private sealed record Pair
    {
        public Pair(int left, string right)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(left);
            (Left, Right) = (left, right);
        }

        public int Left { get; }
        public string Right { get; }
    }

    // A parameterless constructor stands beside the one marked; the marked one is taken.
    private sealed record Marked
    {
        /// <summary>
        /// If this one were taken, Kind would stay "unmarked" and Count 0, which the literal
        /// Marked("b", 4) would expose.
        /// </summary>
        public Marked() => Kind = "unmarked";

        [JsonConstructor]
        public Marked(string kind, int count) => (Kind, Count) = (kind, count);

        public string Kind { get; }
        public int Count { get; }
        public int Extra { get; init; }
    }
}
