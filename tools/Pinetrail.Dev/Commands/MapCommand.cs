/*
 * Reads a level and saves it as a picture, with the trail of a pilot's run on top if one was asked
 * for. The level is read first, so a bad file stops the command before anything is played or
 * drawn.
 */
using System.CommandLine;

namespace Pinetrail.Dev;

/// <summary>Draws a whole level in one picture.</summary>
sealed class MapCommand : Command
{
    readonly Argument<string> scene = new("SCENE") { Description = "The level." };
    readonly Option<string> file = new("--out")
    {
        Description = "The PNG to write.",
        HelpName = "FILE",
        Required = true,
    };
    readonly Option<bool> pilot = new("--pilot") { Description = "Also draw the way that the pilot takes." };

    public MapCommand()
        : base("map", "Draw a whole level in one picture.")
    {
        Add(scene);
        Add(file);
        Add(pilot);
        SetAction(Run);
    }

    int Run(ParseResult line)
    {
        var (name, path) = (LevelSubject.Checked(line.GetRequiredValue(scene)), line.GetRequiredValue(file));
        Level level;
        try
        {
            level = new(LevelFile.Read(name, ContentFiles.Shipped), GameContent.Catalog);
        }
        catch (LevelFileException exception)
        {
            // Passes a bad level file on as the exception by which these commands say that they
            // can't run.
            throw new CannotRunException(exception.Message);
        }
        var run = line.GetValue(pilot) ? PilotRun.Play(new HeadlessGame(), name) : null;
        MapPicture.Save(level, run?.Trail ?? [], path);
        Console.WriteLine(
            $"{run?.ToString() ?? name}; {level.Map.Columns} columns and {level.Map.Rows} rows drawn in {path}"
        );
        // Without a pilot, run is null and so is its Failure, which gives 0. A failed run gives 1,
        // but its picture is already saved by then.
        return run?.Failure == null ? 0 : 1;
    }
}
