using System.Globalization;
using Mascota.Desktop.App;
using Raylib_cs;

namespace Mascota.Desktop.Diagnostics;

/// <summary>
/// The yardstick of the start-up, hitch and memory benchmarks: a bare raylib window in .NET, as
/// small as a program that shows one can be (a 1280×720 window, vsynced at 60 fps, cleared and a
/// line of text each frame). It logs its first frame and its peak memory as the game does.
/// </summary>
public static class BareWindow
{
    public static int Run(string[] args)
    {
        int frames = 1;
        for (int i = 0; i + 1 < args.Length; i++)
            if (args[i] == "--frames" && int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n > 0) frames = n;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(1280, 720, "bare window");
        if (!Raylib.IsWindowReady()) return 2;
        Raylib.SetTargetFPS(60);
        for (int frame = 1; frame <= frames && !Raylib.WindowShouldClose(); frame++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(191, 230, 255, 255));
            Raylib.DrawText("bare window", 20, 20, 20, Color.DarkGray);
            Raylib.EndDrawing();
            if (frame == 1) Console.WriteLine($"First frame drawn {StartupClock.SecondsSinceProcessStart():0.000} s after the process started.");
        }
        Raylib.CloseWindow();
        if (PeakMemory.LogLine() is { } peak) Console.WriteLine(peak);
        return 0;
    }
}
