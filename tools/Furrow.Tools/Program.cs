using Furrow.Tools;
using Furrow.Tools.Autoplay;
using Furrow.Tools.Gallery;

var arguments = new Arguments(args);
return arguments.Command switch
{
    "gallery" => GalleryTool.Run(arguments),
    "autoplay" => AutoplayTool.Run(arguments),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Furrow's tools. None needs a display.
          gallery [DIR] [--language N] [--only PAGE] [--tall]   a picture of every screen, and sheets of all art
          autoplay [--seed N] [--boosts] [--strict]             plays the game through, and prints its pace
        """);
    return 2;
}
