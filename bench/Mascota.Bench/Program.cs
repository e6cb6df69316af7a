// Runs one benchmark by name: dotnet run -c Release --project bench/Mascota.Bench -- NAME [options].
// Add a benchmark in its own file and list it here.
var benchmarks = new Mascota.Bench.BenchmarkTable
{
    { "engine", "headless cost of the engine's frame", Mascota.Bench.EngineBench.Run },
    { "house", "headless house frame with 200 placed items; furniture file write and read of 500 items", Mascota.Bench.HouseBench.Run },
    { "creator", "headless creator frame with every panel built and moving eyes following the pointer", Mascota.Bench.CreatorBench.Run },
    { "creator-hitch", "slowest creator frame while every tab opens and random designs are drawn (needs a display)", Mascota.Bench.CreatorHitchBench.Run },
    { "window", "frames per second in the window: 500 sprites vs a plain raylib loop (needs a display: xvfb-run -a)", Mascota.Bench.WindowFpsBench.Run },
    { "startup", "seconds from process start to the first drawn frame of the game (needs a display)", Mascota.Bench.StartupBench.Run },
};
return benchmarks.Run(args);
