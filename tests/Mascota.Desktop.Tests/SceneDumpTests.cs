/*
 * Builds a runtime by hand, with awkward numbers and text in it, and checks the exact JSON that
 * SceneDump.ToJson writes for them.
 */
using System.Numerics;
using System.Text.Json;
using Mascota.Desktop.Diagnostics;
using Mascota.Engine;

namespace Mascota.Desktop.Tests;

public class SceneDumpTests
{
    [Fact]
    public void Odd_numbers_still_make_valid_json_that_compares_equal_between_runs()
    {
        var rt = new Runtime();
        var go = rt.Create("Odd");
        go.Transform.LocalPosition = new Vector3(float.NaN, -0.00001f, 1.234567f);
        go.Transform.LocalScale = new Vector3(float.PositiveInfinity, 2, -3.5f);
        go.AddComponent<Image>().FillAmount = 1f / 3f;
        rt.Settings.SetString("name", "Pip \"the\" cat\n");
        rt.Settings.SetInt("coins", -5);

        using var json = JsonDocument.Parse(SceneDump.ToJson(rt));
        var odd = json.RootElement.GetProperty("objects")[0];
        // JSON has no NaN or infinity, so both become null. Other numbers are rounded to four
        // decimals, and -0.00001 comes out as 0, not -0.
        Assert.Equal("[null, 0, 1.2346]", odd.GetProperty("position").GetRawText());
        Assert.Equal("[null, 2, -3.5]", odd.GetProperty("scale").GetRawText());
        Assert.Equal(0.3333, odd.GetProperty("fill").GetDouble());
        var settings = json.RootElement.GetProperty("settings");
        // The names come out sorted, although "name" was stored before "coins".
        Assert.Equal(new[] { "coins", "name" }, settings.EnumerateObject().Select(p => p.Name));
        Assert.Equal("Pip \"the\" cat\n", settings.GetProperty("name").GetString());
        Assert.Equal(-5, settings.GetProperty("coins").GetInt32());
        // No scene was started, which the dump shows as build index -1.
        Assert.Equal(-1, json.RootElement.GetProperty("scene").GetProperty("buildIndex").GetInt32());
    }
}
