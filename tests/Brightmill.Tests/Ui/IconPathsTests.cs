using System.Buffers.Binary;
using Brightmill.Game.Ui.Kit;
using Material.Icons;

namespace Brightmill.Tests.Ui;

public sealed class IconPathsTests
{
    // Load the kind, switch on it among two cases (at 0 and 6 past the table), each loading a text and leaving.
    private static readonly byte[] s_TwoCases = Convert.FromHexString(
        "0345" + "02000000" + "00000000" + "06000000" + "72010000702A" + "72020000702A"
    );

    /// <summary>Every kind, aliases and the kinds past the last among them, against the package's own answer.</summary>
    [Fact]
    public void Each_icon_reads_as_the_package_gives_it()
    {
        Assert.True(IconPaths.ReadsMetadata);
        int last = Enum.GetValues<MaterialIconKind>().Max(kind => (int)kind);
        var differing = Enumerable
            .Range(0, last + 1)
            .Select(number => (MaterialIconKind)number)
            .Where(kind => IconPaths.Of(kind) != MaterialIconDataProvider.GetData(kind))
            .ToList();
        Assert.Empty(differing);
        Assert.Equal(
            Record.Exception(() => MaterialIconDataProvider.GetData((MaterialIconKind)(last + 1)))?.GetType(),
            Record.Exception(() => IconPaths.Of((MaterialIconKind)(last + 1)))?.GetType()
        );
    }

    [Fact]
    public void A_body_of_the_form_read_gives_each_case_its_text()
    {
        Assert.Equal([0x70000001, 0x70000002], IconPaths.Read(s_TwoCases));
    }

    /// <summary>Any other form gives no table, so that every icon is asked of the package itself.</summary>
    [Theory]
    [InlineData(0, 0x02)] // another argument loaded
    [InlineData(1, 0x38)] // a jump in place of the switch
    [InlineData(2, 9)] // more cases than the body holds
    [InlineData(10, 0x40)] // a case past the body's end
    [InlineData(20, 0x28)] // a case that calls rather than loads a text
    [InlineData(24, 0x0A)] // a token that is not a text's
    public void A_body_of_another_form_gives_no_table(int at, byte value)
    {
        byte[] body = [.. s_TwoCases];
        body[at] = value;
        Assert.Empty(IconPaths.Read(body));
    }

    /// <summary>Counts and offsets near the limit of their width, which must not wrap past the checks.</summary>
    [Theory]
    [InlineData(2, 0x7FFFFFFF)] // a count whose table would reach past the body only by wrapping
    [InlineData(6, 0x7FFFFFF0)] // a case whose end would lie past the body only by wrapping
    public void A_body_whose_figures_wrap_gives_no_table(int at, int value)
    {
        byte[] body = [.. s_TwoCases];
        BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(at), value);
        Assert.Empty(IconPaths.Read(body));
    }
}
