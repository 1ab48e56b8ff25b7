namespace Brightmill.Tools.Screens;

/// <summary>The notice of a disk that has filled up, on a page with a list and on the coin.</summary>
public sealed class SaveProblemTour : Tour
{
    protected override PlayerOptions Configure(PlayerOptions options)
    {
        options.Host!.Files = new FullDisk(options.Host.PathOf("Data"));
        return options;
    }

    protected override void Play()
    {
        Player.Play(TimeSpan.FromMinutes(1));
        Shot("save_problem_earn");
        Player.Press("tab_business");
        Shot("save_problem_business");
        Player.ExpectError("No space left on device");
    }

    private sealed class FullDisk(string folder) : UnflushedFileSystem
    {
        public override void Write(string path, Action<Stream> write)
        {
            if (path.StartsWith(folder, StringComparison.Ordinal))
                throw new IOException("No space left on device", 28);
            base.Write(path, write);
        }
    }
}
