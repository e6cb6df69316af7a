/*
 * Holds the option help as a single compile-time constant, with no link to the code that acts on
 * the options, so a changed option or default must be edited here by hand.
 */
namespace Mascota.Desktop.App;

/// <summary>The help printed by --help and after a bad option.</summary>
public static class UsageText
{
    /// <summary>
    /// The closing quotes' indentation is cut from each line, so text may not start left of them,
    /// and no newline follows the last line. The 60 is typed in, while RunPlan.From uses
    /// CommandLineOptions.DefaultScreenshotFrames, or the script's last frame when that is later.
    /// </summary>
    public const string Text = """
        Usage: Mascota.Desktop [options]

          --data-dir DIR      where saves live (default $MASCOTA_DATA_DIR, else $XDG_DATA_HOME/mascota,
                              else ~/.local/share/mascota)
          --scene N           start in build index N instead of 0
          --seed N            seed the game's random numbers
          --frames N          quit cleanly after N frames
          --screenshot FILE   save the last frame as a PNG before quitting (60 frames without --frames)
          --headless          run the same frames with no window (needs --frames or --script)
          --script FILE       replay input from FILE, one event a line (see README)
          --dump FILE         at the end, write a JSON snapshot of the scene and the stored settings
          --verbose           show the game's diagnostic lines on the console too (they are always in the log)
          --version           show the version and quit
          --help              show this help

        Options take their value as the next word or after '=', e.g. --frames=120.
        """;
}
