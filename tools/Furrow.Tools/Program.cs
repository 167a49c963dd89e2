using Furrow.Tools;
using Furrow.Tools.Autoplay;
using Furrow.Tools.Bench;
using Furrow.Tools.Gallery;
using Furrow.Tools.Monkey;

var arguments = new Arguments(args);
return arguments.Command switch
{
    "gallery" => GalleryTool.Run(arguments),
    "autoplay" => AutoplayTool.Run(arguments),
    "monkey" => MonkeyTool.Run(arguments),
    "bench" => BenchTool.Run(arguments),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Furrow's tools. None needs a display.
          gallery [DIR] [--language N] [--only PAGE] [--tall]   a picture of every screen, and sheets of all art
          gallery --check [--only PAGE] [--tall]                the same checks in every language, with no pictures
          autoplay [--seed N] [--boosts] [--strict]             plays the game through, and prints its pace
          monkey [--seed N] [--seeds N] [--actions N]           random play and mishaps, for each seed from the first
          bench [--frames N]                                    measures a frame of the busiest scene
          bench --save DIR                                      saves that scene in a data folder, to play it
        """);
    return 2;
}
