/*
 * Plays the chosen tours in parallel, then writes their pictures and contact sheets and prints
 * their notes and problems. A tour keeps its own shots and turns its exceptions into problems, so
 * one that stops early still has its results written. Problems decide the exit code; notes and
 * unseen views do not.
 */
using Brightmill.Game;

namespace Brightmill.Tools.Touring;

/// <summary>Plays every tour and writes what it saw. It fails when a tour does, or a text is at fault.</summary>
public sealed class ScreensCommand : ICommand
{
    public string Name => "screens";
    public string Usage => "OUT_DIR [--language en|ru] [--only TOUR[,TOUR]] [--scale N] [--money DOLLARS]";

    public int Run(Arguments arguments)
    {
        string language = arguments.Option("--language", "en");
        string only = arguments.Option("--only", "");
        float scale = arguments.Option("--scale", 1f);
        double money = arguments.Option("--money", 0d);
        string folder = arguments.Next("OUT_DIR");
        arguments.End();
        if (language is not ("en" or "ru"))
            throw new UsageException("The language is en or ru.");
        // Written as a negated range so that NaN, which fails every comparison, is refused too;
        // the same holds for the money.
        if (scale is not (>= 0.25f and <= 8))
            throw new UsageException("The scale is from 0.25 to 8.");
        if (money is not (>= 0 and <= 1e30))
            throw new UsageException("The money is from 0 to 10^30 dollars.");

        List<Tour> tours = Choose(Program.CreateAll<Tour>(), only);
        // Tours take cents, and the conversion drops any fraction of one: 12.345 dollars become
        // 1234 cents.
        Parallel.ForEach(tours, tour => tour.Run(language, scale, new BigInteger(money * 100)));
        // Written one tour at a time after all have played, so their console lines do not mix.
        tours.ForEach(tour => Write(tour, folder));
        // A partial run would list views that belong to the tours left out.
        if (only == "")
            ReportUnseenViews(tours);
        int problems = tours.Sum(tour => tour.Problems.Count);
        Console.WriteLine($"{tours.Sum(tour => tour.Shots.Count)} screens in {folder}, {problems} problems.");
        return problems == 0 ? 0 : 1;
    }

    /// <summary>
    /// Distinct keeps a tour from being played twice when it is named twice, as in
    /// "Settings,SettingsTour".
    /// </summary>
    private static List<Tour> Choose(List<Tour> all, string only) =>
        only == "" ? all : [.. only.Split(',').Select(name => Named(all, name)).Distinct()];

    private static Tour Named(List<Tour> all, string name) =>
        all.Find(tour =>
            new[] { tour.Name, tour.GetType().Name }.Contains(name, StringComparer.OrdinalIgnoreCase)
        ) ?? throw new UsageException($"The tours are {string.Join(", ", all.Select(tour => tour.Name))}.");

    /// <summary>
    /// Single pictures go in a folder named after the tour, and sheets beside that folder. Nine
    /// shots give sheets of 4, 4 and 1, numbered from 1.
    /// </summary>
    private static void Write(Tour tour, string folder)
    {
        string own = Directory.CreateDirectory(Path.Combine(folder, tour.Name)).FullName;
        // A shot named by a view's key may hold slashes, which would otherwise be read as folders.
        foreach (Screenshot shot in tour.Shots)
            File.WriteAllBytes(Path.Combine(own, shot.Name.Replace('/', '-') + ".png"), shot.Png);
        foreach ((int index, Screenshot[] shots) in tour.Shots.Chunk(ContactSheet.Capacity).Index())
        {
            string path = Path.Combine(folder, $"{tour.Name}-{index + 1}.png");
            File.WriteAllBytes(path, ContactSheet.Draw(shots));
            Console.WriteLine($"{path}: {string.Join(", ", shots.Select(shot => shot.Name))}");
        }
        tour.Notes.ForEach(note => Console.WriteLine($"NOTE {tour.Name}: {note}"));
        tour.Problems.ForEach(problem => Console.WriteLine($"PROBLEM {tour.Name}: {problem}"));
    }

    private static void ReportUnseenViews(List<Tour> tours)
    {
        IEnumerable<string> keys = ViewTemplate
            .FindAll(typeof(BrightmillGame).Assembly)
            .Select(view => view.Key);
        foreach (string key in keys.Except(tours.SelectMany(tour => tour.SeenViews)).Order())
            Console.WriteLine($"No step shows the view \"{key}\".");
    }
}
