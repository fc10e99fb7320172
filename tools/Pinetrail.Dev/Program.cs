/*
 * Gathers the developer tools as subcommands of one dev command, then hands it the arguments; the
 * result of the run becomes the exit code.
 */
using System.CommandLine;
using Pinetrail.Dev;

var dev = new Command("dev", "Tools for working on Pinetrail.");
dev.Subcommands.Add(new CheckCommand());
dev.Subcommands.Add(new ShotCommand());
dev.Subcommands.Add(new MapCommand());
dev.Subcommands.Add(new PilotCommand());
dev.Subcommands.Add(new MonkeyCommand());
dev.Subcommands.Add(new KillCommand());
dev.Subcommands.Add(new BenchCommand());
dev.Subcommands.Add(new SurveyCommand());
dev.Subcommands.Add(new SoundCommand());
return CommandLine.Run(dev, args);
