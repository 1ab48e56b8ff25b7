/*
 * Checks how objects become stored text or bytes and come back: which fields and type tags are
 * kept, that bad input gives a result without a value plus a logged error, and that a failed write
 * leaves the earlier file in place. Reading builds the serializer for the private sample classes
 * at the end, with the resolver chosen by its flag and a binder over this test assembly. The
 * sandbox supplies file paths, and a test that provokes errors claims them through ExpectError.
 */
using Brightmill.Game.Persistence.Save;
using Brightmill.Game.Persistence.Save.Serialization;
using Newtonsoft.Json;

namespace Brightmill.Tests.Persistence;

public sealed class SerializerTests : IDisposable
{
    private readonly Sandbox m_Sandbox = new();
    private readonly JsonMemorySerializer m_Serializer = Reading(reflectively: false);

    public void Dispose() => m_Sandbox.Dispose();

    // Tables are read by reflection alone, saves by compiled accessors: both must read and write alike.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANodeIsStoredByItsFieldsWithTagsOnlyWhereTheClassDiffers(bool reflectively)
    {
        JsonMemorySerializer serializer = Reading(reflectively);
        // The title looks like a date but must stay a plain string, while Scratch and Inherited
        // hold values only to show that they are left out.
        var node = new Sample
        {
            Opened = new DateTime(2024, 3, 5, 14, 7, 9),
            Title = "1.1.2020 00:00:00",
            Scratch = 4,
            Inherited = 5,
        };
        // Parts already holds one plain Piece, so the list has one entry of the declared class,
        // written as {}, and one derived entry that needs a tag.
        node.Parts.Add(new Special());
        node.Counts["a"] = 1;
        string text = serializer.Save(node);

        // The text is parsed and written again so that its layout does not matter. Absent is null
        // and has no entry, and 5 March is written day first, without leading zeros.
        Assert.Equal(
            """{"m_Parts":[{},{"$type":"Samples.Special, Brightmill"}],"m_Opened":"5.3.2024 14:07:09","m_Title":"1.1.2020 00:00:00","m_Steps":[1,2],"m_Counts":{"a":1}}""",
            System.Text.Json.Nodes.JsonNode.Parse(text)!.ToJsonString()
        );
        // Reading must replace what the initialisers put into the lists. If it appended, the
        // second text would have three parts and the steps 1,2,1,2.
        Assert.Equal(text, serializer.Save(serializer.Load<Sample>(text).Object));
        // A field that the text does not mention keeps the value of its initialiser.
        Assert.Equal([1, 2], serializer.Load<Sample>("{}").Object.Steps);
    }

    [Theory]
    [InlineData("System.IO.FileInfo, System.Private.CoreLib")]
    [InlineData("Samples.Special, Other")]
    [InlineData("Samples.Special")]
    [InlineData("Sample, Brightmill")]
    public void AForgedTagIsAReadError(string tag)
    {
        // The accepted form is "Samples.Special, Brightmill". The rows try a framework class, a
        // wrong module, no module, and the name of a class that has no stored name.
        Assert.False(m_Serializer.Load<Sample>($$"""{"m_Parts":[{"$type":"{{tag}}"}]}""").IsExist);
        m_Sandbox.ExpectError("Serialization >>> ");
    }

    [Fact]
    public void EveryStoredNameOfTheGameLeadsBackToItsClass()
    {
        foreach (
            Type type in typeof(IData)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsDefined(typeof(StoredTypeAttribute), false))
        )
        {
            // The module may be null and is handed back as it came. Two classes sharing a stored
            // name would fail here, since one name can lead back to only one of them.
            StoredTypeBinder.Game.BindToName(type, out string? module, out string? name);
            Assert.Equal(type, StoredTypeBinder.Game.BindToType(module, name!));
        }
    }

    [Fact]
    public void EverySerializerReadsItsOwnOutputAndRefusesRubbish()
    {
        var record = new ObjectRepository("Ключ", new string('x', 100_000));
        ISerializer[] inMemory =
        [
            new JsonMemorySerializer(new Base64SaveDataEncoder()),
            new EngineJsonMemorySerializer(new StubEncoder()),
            new BinaryMemorySerializer(),
        ];
        foreach (ISerializer serializer in inMemory)
        {
            // Each serializer reads only its own output here, as their encodings need not agree.
            Assert.Equal(record, serializer.Load<ObjectRepository>(serializer.Save(record)).Object);
            Assert.False(serializer.Load<ObjectRepository>("f39/f3s=").IsExist);
        }
        string path = m_Sandbox.Host.PathOf("record");
        foreach (
            IFileSerializer serializer in (IFileSerializer[])
                [new EngineJsonFileSerializer(), new BinaryFileSerializer()]
        )
        {
            // The file must not exist yet, which is why each round ends by deleting it; otherwise
            // the second serializer would meet the first one's output.
            Assert.False(serializer.Load<ObjectRepository>(path).IsExist);
            Assert.True(serializer.Save(record, path));
            Assert.Equal(record, serializer.Load<ObjectRepository>(path).Object);
            File.Delete(path);
        }
        // One error for each of the three in-memory refusals; the two reads of a missing file are
        // to add none.
        Assert.Equal(3, m_Sandbox.ExpectError("Serialization >>> "));
    }

    /// <summary>
    /// The string names the case: it is shown when a save fails, and "every char" also switches off
    /// the reading back.
    /// </summary>
    public static TheoryData<string, ObjectRepositoriesContainer> Saves() =>
        new()
        {
            {
                "texts and gaps",
                new([
                    new ObjectRepository("Small", "{\n  \"m_Name\": \"Ёлка \\\" \u2028 \t\"\n}"),
                    new ObjectRepository("Large", new string('ж', 60_000) + "\"\n" + new string('x', 60_000)),
                    // Pairs at every offset from the buffer's end.
                    new ObjectRepository("Pairs", string.Concat(Enumerable.Repeat("😀a", 40_000))),
                    null,
                    new ObjectRepository(null, ""),
                    new ObjectRepository("NoText", null),
                    new ObjectRepository(null, null),
                ])
            },
            {
                // Every code unit in order, so lone surrogates and the one pair where the two ranges meet.
                "every char",
                new([
                    new ObjectRepository(
                        "\"\u0001é",
                        string.Concat(Enumerable.Range(0, 0x10000).Select(c => (char)c))
                    ),
                    new ObjectRepository("Pairs", "😀\ud800\n\udc00x\ud83d"),
                ])
            },
            { "no records", new([]) },
            { "no list", new(null) },
        };

    // Old saves and the endurance files hold the text as the serializer made it whole; one written by hand must match.
    [Theory]
    [MemberData(nameof(Saves))]
    public void ASaveFileIsWrittenAsItsWholeTextWouldBe(string shape, ObjectRepositoriesContainer save)
    {
        string path = m_Sandbox.Host.PathOf("Data/Data60.json");

        Assert.True(new JsonFileSerializer().Save(save, path), shape);

        // The expected bytes come from the whole text made in one go. GetBytes adds no byte order
        // mark and turns a lone surrogate into U+FFFD, so the file must do both alike.
        string whole = JsonConvert.SerializeObject(save, new JsonStandardSettings().GetStandardSettings());
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes(whole), File.ReadAllBytes(path));
        // A lone surrogate that became U+FFFD cannot be read back as it was, so "every char" is
        // compared by bytes alone, as are the empty and the null list.
        if (save.ObjectRepositories?.Count > 0 && shape != "every char")
            Assert.Equal(save, new JsonFileSerializer().Load<ObjectRepositoriesContainer>(path).Object);
    }

    // Whatever way the text is handed over, one that parts from the earlier anywhere, or stops short, is its own.
    [Theory]
    [InlineData("abcd", new[] { "ab", "cd" }, true)]
    [InlineData("abcd", new[] { "ab" }, false)]
    [InlineData("abcd", new[] { "ab", "ce" }, false)]
    [InlineData("ab", new[] { "ab", "cd" }, false)]
    [InlineData(null, new[] { "ab" }, false)]
    public void ATextTheSameAsTheEarlierIsThatStringItself(string? earlier, string[] parts, bool same)
    {
        var writer = new SameTextWriter(earlier);
        foreach (string part in parts)
        {
            // The three overloads take turns: the first character, the second from an array, then
            // the rest as a string, which is empty for a part of two. Parts therefore need at
            // least two characters. With "ab", "ce" against "abcd", the difference arrives through
            // the array overload.
            writer.Write(part[0]);
            writer.Write(part.ToCharArray(), 1, 1);
            writer.Write(part[2..]);
        }

        Assert.Equal(string.Concat(parts), writer.ToString());
        // Equal text is not enough: the very same instance must come back, and only when the whole
        // of it was matched.
        Assert.Equal(same, ReferenceEquals(earlier, writer.ToString()));
    }

    [Fact]
    public void ADataFaultHalfWayThroughAWriteLeavesTheFileAsItWas()
    {
        string path = m_Sandbox.Host.PathOf("Data/Data60.json");
        var serializer = new JsonFileSerializer();
        // A sound save comes first, so that there is a file for the failed one to spoil.
        Assert.True(serializer.Save(new ObjectRepositoriesContainer([new("Kept", "{}")]), path));
        byte[] before = File.ReadAllBytes(path);

        // The exception from the getter must end as false, not reach the caller.
        Assert.False(serializer.Save(new Faulty(), path));

        Assert.Equal(before, File.ReadAllBytes(path));
        // Nothing else may remain in the folder either, such as a half-written temporary file.
        Assert.Equal([path], Directory.GetFiles(Path.GetDirectoryName(path)!));
        m_Sandbox.ExpectError("Error getting value from 'Broken'");
        m_Sandbox.ExpectError("Serialization >>> Faulty has incorrect format");
    }

    private static JsonMemorySerializer Reading(bool reflectively) =>
        new(
            new StubEncoder(),
            new SampleSettings(reflectively ? StoredFieldsResolver.ReadOnce : StoredFieldsResolver.Instance)
        );

    private sealed class SampleSettings(StoredFieldsResolver resolver) : IJsonSettings
    {
        public JsonSerializerSettings GetStandardSettings()
        {
            JsonSerializerSettings settings = new JsonStandardSettings(resolver).GetStandardSettings();
            // Replaces the standard binder with one that knows the stored names in this assembly;
            // Special could not be found by its tag without it.
            settings.SerializationBinder = new StoredTypeBinder(typeof(Sample).Assembly);
            return settings;
        }
    }

    private abstract class Kept : SaveNode
    {
        [JsonIgnore]
        public virtual int Inherited { get; set; }
    }

    private sealed class Sample : Kept
    {
        // Left out as the property that it overrides is.
        public override int Inherited { get; set; }

        /// <summary>
        /// There is no setter, so reading has to fill the field behind the property.
        /// </summary>
        public List<Piece> Parts { get; } = [new()];
        public DateTime Opened { get; set; }
        public string? Title { get; set; }
        public string? Absent { get; set; }
        public IReadOnlyList<int> Steps { get; set; } = [1, 2];
        public Dictionary<string, int> Counts { get; set; } = [];

        [JsonIgnore]
        public int Scratch { get; set; }
    }

    /// <summary>Its text breaks off after its first member, well past the writer's buffer.</summary>
    private sealed class Faulty
    {
        /// <summary>
        /// Must stay ahead of Broken: the long text has to be under way when the next getter
        /// throws.
        /// </summary>
        [JsonProperty]
        public string Written => new('x', 100_000);

        [JsonProperty]
        public string Broken => throw new InvalidOperationException("Cannot be read.");
    }

    private class Piece;

    /// <summary>
    /// The stored name differs from the class's real, nested name, so the test shows that the tag
    /// comes from the attribute.
    /// </summary>
    [StoredType("Samples.Special")]
    private sealed class Special : Piece;
}
