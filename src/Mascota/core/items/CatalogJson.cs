using System.Text.Json.Serialization;

namespace Mascota.Core;

/// <summary>
/// The catalogue's reader, written at build time: the reflection-based reader would generate
/// its code at run time on first use, at the start of every run.
/// </summary>
[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true)]
[JsonSerializable(typeof(CatalogEntry[]))]
internal sealed partial class CatalogJson : JsonSerializerContext;
