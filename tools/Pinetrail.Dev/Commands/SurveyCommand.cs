/*
 * Gathers subjects from names, --levels and --panels, has a DrawingSurvey measure each, and prints
 * its peak as it comes, then a tally of all. The pilot plays a level unless --at gives a column;
 * then the level is staged like any other subject. With a window the subjects run one after
 * another, and without one in parallel. The exit code is 1 if any peak is over budget.
 */
using System.CommandLine;

namespace Pinetrail.Dev;

/// <summary>Reports the most draw calls and triangles in any frame of each level's play and each panel's showing.</summary>
sealed class SurveyCommand : Command
{
    /// <summary>The counts do not depend on the size, and a small window draws fast.</summary>
    const int WindowWidth = 320,
        WindowHeight = 180;

    readonly Argument<string[]> names = new("NAME")
    {
        Description = "Levels and other subjects of ./dev shot; * stands for any text.",
        Arity = ArgumentArity.ZeroOrMore,
    };
    readonly Option<bool> levels = new("--levels") { Description = "Every level, played by the pilot." };
    readonly Option<bool> panels = new("--panels")
    {
        Description = "Every panel, menu, offer and scene of ./dev shot.",
    };
    /// <summary>
    /// With the default of 0 no sources are printed, nor their total.
    /// </summary>
    readonly Option<int> sources = new("--sources")
    {
        Description = "How many sources of the most triangles to list under each.",
        DefaultValueFactory = _ => 0,
    };

    readonly Option<int?> at = new("--at")
    {
        Description = "Put the hero down in this column of a level, instead of the pilot's play.",
    };

    /// <summary>
    /// Reaches only the pilot's play, so it changes nothing for panels or together with --at. Left
    /// out, it reads as 0.
    /// </summary>
    readonly Option<int> ride = new("--ride") { Description = "Play on a ride: 1 for the dinosaur, 2 for the mech." };
    readonly Option<bool> headless = new("--headless")
    {
        Description = "Count triangles without drawing, as the tests do: faster, but no draw calls and no portraits.",
    };

    public SurveyCommand()
        : base(
            "survey",
            $"Report the most draw calls and triangles in any frame of levels and panels, against {DrawingPeak.MostCalls} and {DrawingPeak.MostTriangles}."
        )
    {
        Add(names);
        Add(levels);
        Add(panels);
        Add(sources);
        Add(at);
        Add(headless);
        Add(ride);
        SetAction(Run);
    }

    int Run(ParseResult line)
    {
        var subjects = Subjects(line);
        using var window = line.GetValue(headless) ? null : new Window(WindowWidth, WindowHeight);
        var survey = new DrawingSurvey(window);
        // The row of -1 says that only a column was given, as in ShotCommand's Place.
        var staging = new Staging(At: line.GetValue(at) is { } column ? new(column, -1) : null);
        // Runs on several threads at once when there is no window, so it must only read what it
        // captures.
        DrawingPeak Survey(Subject subject) =>
            subject is LevelSubject && staging.At == null
                ? survey.Level(subject.Name, line.GetValue(ride))
                : survey.Subject(subject, staging);
        // Games without a window can run side by side.
        var peaks = window == null ? subjects.AsParallel().AsOrdered().Select(Survey) : subjects.Select(Survey);
        var (over, mostCalls, mostTriangles) = (0, 0, 0);
        // The query is lazy: subjects are surveyed as this loop asks for them, and going through
        // it a second time would survey them all again. So the tallies are all kept in this one
        // pass, on this thread. AsOrdered keeps the lines in the order of the subjects, whichever
        // game ends first.
        foreach (var peak in peaks)
        {
            Console.WriteLine(peak);
            // Only the list is cut short: the total printed above it sums every source, so the
            // listed ones may add up to less.
            var listed = peak.Sources.Take(line.GetValue(sources)).ToList();
            if (listed.Count > 0)
                Console.WriteLine($"    {peak.Sources.Sum(source => source.Triangles), 7} in all, of which");
            foreach (var (source, meshes, triangles) in listed)
                Console.WriteLine($"    {triangles, 7} in {meshes, 4} meshes: {source}");
            over += peak.IsWithinBudget ? 0 : 1;
            (mostCalls, mostTriangles) = (Math.Max(mostCalls, peak.Calls), Math.Max(mostTriangles, peak.Triangles));
        }
        Console.WriteLine(
            $"{subjects.Count - over} of {subjects.Count} within budget; at most {mostCalls} draw calls and {mostTriangles} triangles"
        );
        return over == 0 ? 0 : 1;
    }

    /// <summary>
    /// The three ways to choose add up, unlike in ShotCommand, where --all replaces the names.
    /// </summary>
    List<Subject> Subjects(ParseResult line)
    {
        var all = Subject.All().ToList();
        var chosen = line.GetValue(names) is { Length: > 0 } patterns
            ? patterns.SelectMany(Subject.Matching).ToList()
            : [];
        if (line.GetValue(levels))
            chosen.AddRange(all.OfType<LevelSubject>());
        if (line.GetValue(panels))
            chosen.AddRange(all.Where(IsPanel));
        // A subject may be both named and caught by an option; Distinct drops those that compare
        // equal, so that they are neither surveyed nor counted twice. Patterns that match nothing
        // end in the same exception as no choice at all.
        return chosen.Count > 0
            ? [.. chosen.Distinct()]
            : throw new CannotRunException("Name what to survey, or say --levels or --panels.");
    }

    /// <summary>A picture the player sees: not a level, nor a model or sheet of pieces by itself.</summary>
    static bool IsPanel(Subject subject) =>
        subject is not (LevelSubject or ModelSubject or KitSubject or SpritesSubject);
}
