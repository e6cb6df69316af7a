namespace Mascota.Desktop.Rendering;

/// <summary>The pixels of one drawn frame's view, copied out of the window: top row first, four bytes (RGBA) a pixel.</summary>
internal sealed record CapturedFrame(byte[] Rgba, int Width, int Height);
