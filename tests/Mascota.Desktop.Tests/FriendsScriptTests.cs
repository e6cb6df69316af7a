/*
 * Plays the friends script from a prepared settings file and judges the visit by the settings and
 * objects in the JSON that comes back.
 */
using Mascota.Desktop.Tests.Support;

namespace Mascota.Desktop.Tests;

/// <summary>The shipped friends visit (scripts/friends.txt) played headless through the script player's paste.</summary>
public class FriendsScriptTests : IDisposable
{
    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void The_visit_adds_Luna_pays_the_playdate_once_and_sends_her_home()
    {
        // This must be written before the run, which starts from the settings in the folder.
        File.WriteAllText(_dir.File("settings.json"), """{"PaseEstilista": 1}""");
        using var json = AppRun.PlayScript(_dir, RepositoryPaths.Script("friends.txt"));
        var settings = json.RootElement.GetProperty("settings");
        // Friends are stored one to a line, and empty pieces are dropped so that a trailing
        // newline does not count as a second friend.
        var friends = settings.GetProperty("amigosGuardados").GetString()!.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var luna = Assert.Single(friends);
        Assert.StartsWith("PET-1", luna);
        Assert.Matches(@" \d{4}-\d{2}-\d{2}$", luna);
        Assert.Equal(60, settings.GetProperty("FelicidadActualGuardada").GetInt32());
        Assert.DoesNotContain(json.RootElement.GetProperty("objects").EnumerateArray(), o => o.GetProperty("name").GetString() == "MascotaVisitante");
    }
}
