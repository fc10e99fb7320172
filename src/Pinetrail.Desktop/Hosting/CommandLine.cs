using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;

namespace Pinetrail.Desktop;

/// <summary>Runs a command so that a wrong option or a missing prerequisite ends in one line and a non-zero exit.</summary>
public static class CommandLine
{
    /// <summary>Checks that an option's value names a file or folder.</summary>
    public static void RequirePath(OptionResult option)
    {
        var path = option.GetValueOrDefault<string>();
        try
        {
            Path.GetFullPath(path);
        }
        catch (ArgumentException)
        {
            option.AddError($"{option.Option.Name} takes the path of a file or folder, not \"{path}\".");
        }
    }

    public static int Run(Command command, string[] arguments)
    {
        command.Options.Add(new HelpOption());
        var line = command.Parse(arguments);
        try
        {
            if (line.Errors is [var first, ..])
                throw new CannotRunException($"{first.Message} See ./{command.Name} --help.");
            return line.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (CannotRunException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 2;
        }
    }
}
