// Runs one benchmark by name: dotnet run -c Release --project bench/Mascota.Bench -- NAME [options].
// Add a benchmark in its own file and list it here.
var benchmarks = new Mascota.Bench.BenchmarkTable
{
    { "engine", "headless cost of the engine's frame", Mascota.Bench.EngineBench.Run },
    { "fishing", "headless fishing frame during the bar game; one physics step of the fishing line", Mascota.Bench.FishingBench.Run },
    { "furniture", "house start with a furniture file of 1,000, 5,000 and 10,000 items (cost an item stays flat) and a 50 MB file refused", Mascota.Bench.FurnitureLoadBench.Run },
    { "house", "headless house frame with 200, 1,000 and 5,000 placed items; a tap's save at 5,000; furniture file write and read", Mascota.Bench.HouseBench.Run },
    { "digging", "headless digging frame: the pet running, hints shown, clouds drifting", Mascota.Bench.DiggingBench.Run },
    { "race", "headless stadium race frame: every course object on screen, the crowd, rivals and clouds", Mascota.Bench.RaceBench.Run },
    { "rope", "headless gym frame: the rope turning and drawn, a jump in every window", Mascota.Bench.RopeBench.Run },
    { "map", "headless world map frame with the pointer moving and the camera panning", Mascota.Bench.MapBench.Run },
    { "shop", "headless shop frame with every item on the shelves, the pointer moving and the camera panning", Mascota.Bench.ShopBench.Run },
    { "creator", "headless creator frame with every panel built and moving eyes following the pointer", Mascota.Bench.CreatorBench.Run },
    { "window", "fps in the window: house and creator vs a plain raylib loop replaying their draw list; 500 sprites (needs a display: xvfb-run -a)", Mascota.Bench.WindowFpsBench.Run },
    { "balance", "each mini-game played by a steady player: gold, experience, happiness and cleanliness per minute, side by side", Mascota.Bench.BalanceBench.Run },
    { "sounds", "time to make each sound and music loop of the game from its recipe", Mascota.Bench.SoundBench.Run },
    { "hitch", "every frame's time in the window over a tour of every scene, cold and warm art cache: median, 99th percentile, worst (needs a display)", Mascota.Bench.HitchBench.Run },
    { "monkey", "random input over every scene, 100,000 frames each, with the safety checks; frames per second", Mascota.Bench.MonkeyBench.Run },
    { "startup", "process start to the first drawn frame of every scene, cold and warm art cache, against a bare raylib window (needs a display)", Mascota.Bench.StartupBench.Run },
    { "memory", "peak memory of every scene and of a tour of them all against a bare raylib window (needs a display)", Mascota.Bench.MemoryBench.Run },
    { "bare", "a bare raylib window: the yardstick the startup, hitch and memory benchmarks launch (needs a display)", Mascota.Desktop.Diagnostics.BareWindow.Run },
};
// The value returned here becomes the exit code of the process, so a script can tell the outcomes
// apart: the benchmarks return 0 when their targets are met, 1 when a figure is over its target or
// the monkey run broke something, and memory and startup return 2 when a launched window gives no
// figure to compare. A benchmark reads its options from index 0, without its own name in front:
// monkey parses args[0] as its frame count and args[1] as its seed, so "monkey 2000 42" has to
// reach it as 2000 and 42, or int.Parse throws on the name.
return benchmarks.Run(args);
