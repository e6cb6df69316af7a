/*
 * Checks two decisions made ahead of the window: where the graphics driver's shader cache lies and
 * whether it can be used, and which log lines of the window library mean that no window will come.
 * DriverShaderCache.Problem answers null for a usable folder and a reason otherwise, so it is
 * tried on real paths in a temporary directory; the other checks work on plain strings.
 */
using Mascota.Desktop.Platform;
using Mascota.Desktop.Tests.Support;

namespace Mascota.Desktop.Tests;

/// <summary>What has to be right before the window opens: the driver's cache folder and what the window library says when it fails.</summary>
public sealed class WindowStartTests : IDisposable
{
    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void The_drivers_shader_cache_is_used_only_where_it_can_write()
    {
        var file = _dir.File("a-file");
        File.WriteAllText(file, "");

        Assert.Null(DriverShaderCache.Problem(_dir.File("cache")));
        // A folder cannot be made beneath an ordinary file, so this path must yield a problem.
        Assert.NotNull(DriverShaderCache.Problem(Path.Combine(file, "mesa_shader_cache")));
        // A disk with less room than the driver's cache file needs is as good as full.
        Assert.StartsWith("only ", DriverShaderCache.Problem(_dir.File("cache"), minimumFreeBytes: long.MaxValue));
    }

    [Theory]
    [InlineData("/c", "/x", "/h", "/c")]
    [InlineData(null, "/x", "/h", "/x/mesa_shader_cache")]
    [InlineData(null, null, "/h", "/h/.cache/mesa_shader_cache")]
    public void The_shader_cache_folder_is_found_as_the_driver_finds_it(string? chosen, string? cache, string home, string expected)
    {
        var environment = new Dictionary<string, string?> { ["MESA_SHADER_CACHE_DIR"] = chosen, ["XDG_CACHE_HOME"] = cache, ["HOME"] = home };
        // The lookup is passed in, so the real environment is not read; a null entry stands for an
        // unset variable.
        Assert.Equal(expected, DriverShaderCache.Folder(name => environment.GetValueOrDefault(name)));
    }

    [Theory]
    [InlineData("GLFW: Error: 65550 Description: X11: Failed to open display :9999", true)]
    [InlineData("GLFW: Failed to initialize GLFW", true)]
    [InlineData("GLFW: Error: 65542 Description: GLX: GLX extension not found", true)]
    [InlineData("GLFW: Failed to initialize Window", true)]
    [InlineData("GLFW: Error: 65544 Description: X11: Failed to set window icon", false)]
    [InlineData("TEXTURE: Failed to load texture", false)]
    public void Only_the_window_librarys_failures_to_make_a_window_end_the_start(string line, bool fatal)
    {
        // An error number alone does not end the start: 65544, about the window icon, is let
        // through, while 65542 and 65550 are fatal.
        Assert.Equal(fatal, WindowOpening.IsFatal(line));
    }
}
