using System.CommandLine;
using Pinetrail.Desktop;

if (args is [GraphicsProbe.Argument])
    return GraphicsProbe.RunAsChild();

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
var level = new Option<string>("--level") { Description = "Go straight to a level.", HelpName = "SCENE" };

var play = new Command("play", "Pinetrail, a side-scrolling platformer.") { data, level };
play.SetAction(line => new Launch(Path.GetFullPath(line.GetRequiredValue(data)), line.GetValue(level)).Play());
return CommandLine.Run(play, args);
