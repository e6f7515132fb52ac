/*
 * Declares the command line and passes its values to MapPreview.Run, whose result becomes the exit
 * code: 0 for a painted map, 1 for an unknown name.
 */
using System.CommandLine;
using Nimbora.Preview;

var map = new Argument<string>("map") { Description = "The map's file name in content/maps, without .tmj" };
var scale = new Option<int>("--scale")
{
    Description = "Pixels to a cell: 16 is the game's own, 4 shows a large map at a glance",
    DefaultValueFactory = _ => 8,
};
var output = new Option<string>("--out") { Description = "The picture", DefaultValueFactory = _ => "map.png" };
var command = new RootCommand("Paints a zone of the world whole, as the game draws it, into a PNG.")
{
    map, scale, output,
};
command.SetAction(line => MapPreview.Run(line.GetValue(map)!, line.GetValue(scale), line.GetValue(output)!));
return command.Parse(args).Invoke();
