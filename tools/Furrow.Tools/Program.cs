/*
 * Offers four tools on one command line, whose result becomes the exit code.
 */
using Furrow.Tools;
using Furrow.Tools.Autoplay;
using Furrow.Tools.Bench;
using Furrow.Tools.Gallery;
using Furrow.Tools.Monkey;

return CommandLine.Run(args, [GalleryTool.Tool, AutoplayTool.Tool, MonkeyTool.Tool, BenchTool.Tool], Console.Out, Console.Error);
