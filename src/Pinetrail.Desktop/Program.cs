/*
 * Starts the desktop game from its command line. A lone probe argument goes straight to
 * GraphicsProbe; anything else is parsed against the options declared here. CommandLine.Run comes
 * last because it needs the finished command, whose action passes the parsed values to a Launch
 * and plays it.
 */
using System.CommandLine;
using Pinetrail.Desktop;
using Pinetrail.Publisher;

if (args is [GraphicsProbe.Argument])
    return GraphicsProbe.RunAsChild();

// DoNotVerify yields the path even where the folder does not exist yet; without it the lookup
// gives an empty string, and the default would become a folder relative to the working directory.
var data = new Option<string>("--data")
{
    Description = "The folder for saved progress.",
    HelpName = "DIR",
    DefaultValueFactory = _ =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Pinetrail"
        ),
};
data.Validators.Add(CommandLine.RequirePath);
var level = new Option<string>("--level") { Description = "Go straight to a level.", HelpName = "SCENE" };

var publisher = new Option<string>("--publisher")
{
    Description = "How the local stand-in for payments and ads answers: quiet, offers, a profile's file, or none.",
    HelpName = "NAME|FILE|none",
    DefaultValueFactory = _ => PublisherProfile.DefaultName,
};

var untilTitle = new Option<bool>(Launch.UntilTitleOption) { Hidden = true };
var map = new Option<string>(Launch.MapOption) { Hidden = true };
map.Validators.Add(CommandLine.RequirePath);
var reportFrames = new Option<bool>(Launch.ReportFramesOption) { Hidden = true };

var play = new Command("play", "Pinetrail, a side-scrolling platformer.")
{
    data,
    level,
    publisher,
    untilTitle,
    map,
    reportFrames,
};
play.SetAction(line =>
    new Launch(
        Path.GetFullPath(line.GetRequiredValue(data)),
        line.GetValue(level),
        line.GetRequiredValue(publisher),
        line.GetValue(untilTitle)
    )
    {
        // GetFullPath throws on null, so an absent map has to stay null here.
        Map = line.GetValue(map) is { } file ? Path.GetFullPath(file) : null,
        ReportsFrames = line.GetValue(reportFrames),
    }.Play()
);
return CommandLine.Run(play, args);
