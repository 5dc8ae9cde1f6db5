using System.CommandLine;
using TinCan.Desktop;
using TinCan.Engine.Text;

var data = new Option<string?>("--data-dir")
{
    Description = "Where the save lives, instead of the user's data folder.",
    HelpName = "DIR",
};
var cloud = new Option<string?>("--cloud-dir")
{
    Description = "Where backups go, instead of cloud/ in the data folder.",
    HelpName = "DIR",
};
var language = new Option<string?>("--lang") { Description = "The language to start in." }
    .AcceptOnlyFromAmong([.. Loc.Languages]);
var developer = new Option<bool>("--dev") { Description = "Add the developer panel and print the debug log." };
var bench = new Option<bool>("--bench") { Hidden = true };

var root =
    new RootCommand("Tin Can Tycoon: from one tin can to a street of food stalls.") { data, cloud, language, developer, bench };
root.SetAction(given => Launcher.Run(new(
    given.GetValue(data), given.GetValue(cloud), given.GetValue(language), given.GetValue(developer), given.GetValue(bench))));
// The measurement plays the save that it is given, so it must never be given the player's.
// On the command, not the option: a flag's validators run even when the flag is absent.
root.Validators.Add(given =>
{
    if (given.GetValue(bench) && given.GetResult(data) is null) given.AddError("--bench needs --data-dir.");
});

// The game loop answers termination signals itself.
return root.Parse(args).Invoke(new() { ProcessTerminationTimeout = null });
