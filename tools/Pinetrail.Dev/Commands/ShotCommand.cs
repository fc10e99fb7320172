/*
 * Turns the command line into a list of subjects and one staging, then has one studio picture each
 * subject in a game of its own. A picture is saved as its own PNG at once, or held in memory until
 * the loop ends and joined into one contact sheet. A subject that throws is reported and counted,
 * the rest still run, and the exit code is then 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using SkiaSharp;

namespace Pinetrail.Dev;

/// <summary>Writes pictures of scenes, panels and models.</summary>
sealed class ShotCommand : Command
{
    static readonly Vector2 PictureSize = new(1280, 720);
    static readonly Vector2 CellSize = new(360, 360);

    readonly Argument<string[]> names = new("NAME")
    {
        Description = "Scenes and templates; * stands for any text, as in 'prefab/chr/*'.",
        Arity = ArgumentArity.ZeroOrMore,
    };
    readonly Option<bool> all = new("--all") { Description = "Everything." };
    readonly Option<string> folder = new("--out") { Description = "The folder for the PNGs.", Required = true };
    readonly Option<Vector2?> size = new("--size") { Description = "WxH in pixels.", CustomParser = Pair };
    readonly Option<float?> seconds = new("--seconds") { Description = "How long the subject runs first." };
    readonly Option<float?> yaw = new("--yaw") { Description = "Turns models: 180 faces you, 90 faces right." };
    readonly Option<Vector2?> at = new("--at")
    {
        Description = "COLUMN or COLUMN,ROW of a level; X,Y of another scene.",
        CustomParser = Place,
    };
    readonly Option<bool> sheet = new("--sheet") { Description = "One labelled picture of all, sheet.png." };

    public ShotCommand()
        : base("shot", "Write pictures of scenes, panels and models.")
    {
        Add(names);
        foreach (var option in new Option[] { all, folder, size, seconds, yaw, at, sheet })
            Add(option);
        SetAction(Run);
    }

    int Run(ParseResult line)
    {
        // Comes first, so that a command that names nothing throws before a studio is opened.
        var subjects = Subjects(line);
        var staging = new Staging(
            line.GetValue(seconds),
            line.GetValue(yaw) ?? Staging.ThreeQuarters,
            line.GetValue(at)
        );
        var (outFolder, onSheet) = (line.GetRequiredValue(folder), line.GetValue(sheet));
        // With --sheet this is the size of one picture, not of the whole sheet. The casts below
        // drop any fraction.
        var pixels = line.GetValue(size) ?? (onSheet ? CellSize : PictureSize);
        using var studio = new Studio((int)pixels.X, (int)pixels.Y);

        var cells = new List<(string, SKBitmap)>();
        var failures = 0;
        foreach (var subject in subjects)
        {
            // Null means failed, and Take has already said why. A file name keeps the whole
            // subject name with its slashes made dashes, since they would otherwise mean folders:
            // "a/b" is saved as "a-b.png", but labelled "b" on a sheet.
            if (Take(studio, subject, staging) is not { } picture)
                failures++;
            else if (onSheet)
                cells.Add((Path.GetFileName(subject.Name), picture));
            else
                using (picture)
                    Studio.Save(picture, Path.Combine(outFolder, subject.Name.Replace('/', '-') + ".png"));
        }
        // If every subject failed, no sheet is written.
        if (cells.Count > 0)
            Studio.Save(ContactSheet.Of(cells), Path.Combine(outFolder, "sheet.png"));

        Console.WriteLine($"{subjects.Count - failures} of {subjects.Count} pictured in {outFolder}");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// --all wins over any names given with it.
    /// </summary>
    List<Subject> Subjects(ParseResult line) =>
        line.GetValue(all) ? [.. Subject.All()]
        : line.GetValue(names) is { Length: > 0 } patterns ? [.. patterns.SelectMany(Subject.Matching)]
        : throw new CannotRunException("Name what to picture, or say --all.");

    static SKBitmap? Take(Studio studio, Subject subject, Staging staging)
    {
        try
        {
            // A new game for each subject, so that nothing staged for one shows in the next.
            using var game = studio.NewGame();
            subject.Stage(game, staging);
            var picture = studio.Take(game.App);
            Console.WriteLine($"{subject.Name}: {studio.Cost}");
            return picture;
        }
        catch (Exception exception)
        {
            Console.WriteLine($"{subject.Name}: FAILED: {exception}");
            return null;
        }
    }

    /// <summary>
    /// "12" gives (12, -1), where -1 says that no row was named; "12,3" is no integer, so Pair
    /// reads it as (12, 3).
    /// </summary>
    static Vector2? Place(ArgumentResult result) =>
        int.TryParse(result.Tokens[0].Value, out var column) ? new(column, -1) : Pair(result);

    /// <summary>
    /// Takes either separator for either option: "1280x720" and "1280,720" both give (1280, 720).
    /// One part or three is an error, which keeps Run from being called with the null.
    /// </summary>
    static Vector2? Pair(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (text.Split('x', ',') is [var a, var b] && float.TryParse(a, out var x) && float.TryParse(b, out var y))
            return new(x, y);
        result.AddError($"\"{text}\" is not two numbers.");
        return null;
    }
}
