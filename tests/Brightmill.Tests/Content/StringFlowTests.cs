/*
 * Checks StringFlow against a small sample program that is only read as compiled code, never run.
 * Base and Sample hand strings to the key of Show through branches, an array, a constructor, an
 * override, an await and a lambda. The one test compares what was found with the complete list, so
 * a lost key fails it just as a stray name does.
 */
using System.Reflection;

namespace Brightmill.Tests.Content;

/// <summary>The content check is only as good as its eye for keys.</summary>
public sealed class StringFlowTests
{
    [Fact]
    public void FindsExactlyTheConstantsThatReachAParameter()
    {
        // The async body and the lambda live in types nested in Sample, so without those types
        // "direct", "lambda" and the other keys of Run would be missed.
        var flow = new StringFlow([
            typeof(Base),
            typeof(Sample),
            .. typeof(Sample).GetNestedTypes(BindingFlags.NonPublic),
        ]);

        IEnumerable<Literal> found = flow.Reaching([
            typeof(Base).GetMethod(nameof(Base.Show))!.GetParameters()[1],
        ]);

        Assert.Equal(
            [
                "array",
                "awaited",
                "branch_a",
                "branch_b",
                "case_a",
                "case_b",
                "case_c",
                "constructor",
                "direct",
                "lambda",
                "override",
            ],
            found.Select(literal => literal.Text).Order(StringComparer.Ordinal)
        );
    }

    private abstract class Base(string title)
    {
        protected abstract string Hint { get; }

        public static void Show(string name, string key) { }

        public void ShowOwn(params string[] more)
        {
            Show("name", title);
            // Hint is read through Base but yields "override", because an override shares its
            // result's place with the base definition.
            Show(Hint.ToUpperInvariant(), Hint);
            foreach (string key in more)
                Show("name", key);
        }
    }

    private sealed class Sample() : Base("constructor")
    {
        protected override string Hint => "override";

        public async Task<Action> Run(int n)
        {
            Show("name", "direct");
            Show(n > 0 ? "name_a" : "name_b", n > 1 ? "branch_a" : "branch_b");
            Show(
                "name",
                n switch
                {
                    0 => "case_a",
                    1 => "case_b",
                    _ => "case_c",
                }
            );
            // Joining loses the constant, so no "joined_" may turn up among the keys.
            Show("name", $"joined_{n}");
            ShowOwn("array");
            string kept = "awaited";
            await Task.Yield();
            Show("name", kept);
            return () => Show("name", "lambda");
        }
    }
}
