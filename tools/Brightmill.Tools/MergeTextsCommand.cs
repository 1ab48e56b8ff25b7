/*
 * Reads two translation tables, merges them with CSVMerge and writes the result to a third path,
 * while a headless application sends its log to the console. A bad format or a file error prints
 * its message and gives exit code 1.
 */
using Brightmill.Game.Ui.Localization.Tables;

namespace Brightmill.Tools;

/// <summary>Fills the gaps of one translation table from another.</summary>
public sealed class MergeTextsCommand : ICommand
{
    public string Name => "merge-texts";
    public string Usage => "FIRST SECOND OUT";

    public int Run(Arguments arguments)
    {
        string first = arguments.Next("FIRST");
        string second = arguments.Next("SECOND");
        string output = arguments.Next("OUT");
        arguments.End();

        using var host = new HeadlessHost();
        using var application = new Application(host.ToHost());
        application.Logged += Console.WriteLine;
        try
        {
            // Both inputs are read and merged before the output is opened, so OUT may name one of
            // them, and a failed merge leaves an existing output as it was.
            File.WriteAllText(output, new CSVMerge(Read(first), Read(second)).Merge());
            return 0;
        }
        catch (Exception e) when (e is FormatException || e.IsFileError())
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    private static TextAsset Read(string path) => new(path, File.ReadAllText(path));
}
