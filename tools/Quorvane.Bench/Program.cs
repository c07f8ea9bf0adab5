/*
 * Runs the bench that the first argument names, passing it the arguments after that name, and
 * exits with the code the bench returns.
 */
using Quorvane.Bench;
using Quorvane.Bench.Crawl;
using Quorvane.Bench.Load;
using Quorvane.Bench.Monkey;
using Quorvane.Bench.Soak;

const string Usage = "usage: Quorvane.Bench frames [--frames N] [--scene NAME] | startup [--runs N] | sounds DIR | contact-sheet DIR | load [--matches N] [--seconds S] | cut-in-stills DIR [POWER] | " + FrameProfile.Usage + " | soak [--matches N] [--seed N] | " + MonkeyBench.Usage + " | " + CrawlBench.Usage;

switch (args.FirstOrDefault())
{
    case "frames":
        return FrameBench.Run(args[1..]);
    case "startup":
        return StartupBench.Run(args[1..]);
    // StartupBench.Run starts this program again with this command, a data folder and the kind of
    // run, so each start-up is timed in a fresh process. With any other argument count it falls to
    // the default.
    case "startup-run" when args.Length == 3:
        return StartupBench.RunOnce(args[1..]);
    case "soak":
        return SoakBench.Run(args[1..]);
    case "load":
        return LoadBench.Run(args[1..]);
    case "crawl":
        return CrawlBench.Run(args[1..]);
    case "monkey":
        return MonkeyBench.Run(args[1..]);
    case "frame-profile":
        return FrameProfile.Run(args[1..]);
    case "cut-in-stills":
        return CutInStills.Run(args[1..]);
    case "contact-sheet":
        return ContactSheet.Run(args[1..]);
    case "sounds":
        return SoundRender.Run(args[1..]);
    case "--help" or "-h":
        Console.WriteLine(Usage);
        return 0;
    // No arguments also land here, since FirstOrDefault then gives null.
    default:
        Console.Error.WriteLine(Usage);
        return 2;
}
