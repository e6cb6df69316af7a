using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Mascota.Engine;

namespace Mascota.Desktop.Diagnostics;

/// <summary>
/// A JSON snapshot of a running game, for bug reports and tests: the active scene, every object in
/// creation order and the stored settings (keys sorted). The shape is documented in the README;
/// keep it stable. Numbers are rounded to 4 decimals so that dumps of equal runs compare equal.
/// </summary>
public static class SceneDump
{
    public const int FormatVersion = 1;

    public static byte[] ToJson(Runtime runtime)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("format", FormatVersion);
            json.WriteNumber("frame", runtime.Time.FrameCount);
            json.WriteStartObject("scene");
            json.WriteNumber("buildIndex", runtime.Scenes.ActiveBuildIndex);
            json.WriteString("name", runtime.Scenes.ActiveName);
            json.WriteEndObject();
            json.WriteStartArray("objects");
            foreach (var go in runtime.AllObjects()) WriteObject(json, go);
            json.WriteEndArray();
            WriteSettings(json, runtime.Settings);
            json.WriteEndObject();
        }
        return stream.ToArray();
    }

    public static void Write(Runtime runtime, string path) => AtomicFile.Write(path, ToJson(runtime));

    private static void WriteObject(Utf8JsonWriter json, GameObject go)
    {
        var t = go.Transform;
        json.WriteStartObject();
        json.WriteString("path", go.Path);
        json.WriteString("name", go.Name);
        json.WriteString("tag", go.Tag);
        json.WriteBoolean("active", go.ActiveInHierarchy);
        WriteVector(json, "position", t.Position);
        WriteVector(json, "scale", t.LocalScale);
        WriteVector(json, "rotation", t.LocalEulerAngles);
        var renderer = go.GetComponent<SpriteRenderer>();
        var image = go.GetComponent<Image>();
        var sprite = renderer?.Sprite ?? image?.Sprite;
        WriteOptionalString(json, "sprite", sprite?.Name);
        WriteOptionalString(json, "label", go.GetComponent<Label>()?.Text);
        json.WritePropertyName("fill");
        WriteNumberOrNull(json, image?.FillAmount);
        json.WriteEndObject();
    }

    private static void WriteSettings(Utf8JsonWriter json, StoredSettings settings)
    {
        json.WriteStartObject("settings");
        foreach (var key in settings.Keys.OrderBy(k => k, StringComparer.Ordinal))
        {
            switch (settings.Raw(key))
            {
                case int i: json.WriteNumber(key, i); break;
                case string s: json.WriteString(key, s); break;
            }
        }
        json.WriteEndObject();
    }

    /// <summary>One line per vector ("[1.5, -2, 0]"), so dumps of two runs diff object by object.</summary>
    private static void WriteVector(Utf8JsonWriter json, string name, Vector3 v)
    {
        json.WritePropertyName(name);
        json.WriteRawValue($"[{Number(v.X)}, {Number(v.Y)}, {Number(v.Z)}]");
    }

    private static string Number(float v) =>
        float.IsFinite(v) ? (Math.Round(v, 4) + 0.0).ToString("0.####", CultureInfo.InvariantCulture) : "null";

    private static void WriteOptionalString(Utf8JsonWriter json, string name, string? value)
    {
        if (value == null) json.WriteNull(name);
        else json.WriteString(name, value);
    }

    /// <summary>JSON has no NaN or infinity: those (a bug worth seeing) are written as null. Adding 0.0 turns -0 into 0.</summary>
    private static void WriteNumberOrNull(Utf8JsonWriter json, float? v)
    {
        if (v is float f && float.IsFinite(f)) json.WriteNumberValue(Math.Round(f, 4) + 0.0);
        else json.WriteNullValue();
    }
}
