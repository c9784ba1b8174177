using System.CommandLine;
using Cogshift.Playtest;

var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
var filter = new Argument<string?>("FILTER") { Description = "Only pages whose name contains this", Arity = ArgumentArity.ZeroOrOne };
var gallery = new Command("gallery", "Saves contact sheets of the models, clips and scenes") { folder, filter };
gallery.SetAction(given => GalleryCommand.Run(given.GetValue(folder)!, given.GetValue(filter)));

return new RootCommand("Plays Cogshift as a player does.") { gallery }.Parse(args).Invoke();
