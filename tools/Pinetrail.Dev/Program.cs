using System.CommandLine;
using Pinetrail.Dev;

var dev = new Command("dev", "Tools for working on Pinetrail.");
dev.Subcommands.Add(new CheckCommand());
dev.Subcommands.Add(new ShotCommand());
return CommandLine.Run(dev, args);
