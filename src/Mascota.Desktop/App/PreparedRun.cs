using Mascota.Desktop.Art;
using Mascota.Desktop.Text;
using Mascota.Engine;

namespace Mascota.Desktop.App;

/// <summary>What a run has before its first scene: its log, its runtime over the data folder, the art cache and the fonts being opened (the last two only with a window).</summary>
internal sealed record PreparedRun(LogFile Log, Runtime Runtime, ArtDiskCache? ArtCache, Task<FontFaces?>? Fonts);
