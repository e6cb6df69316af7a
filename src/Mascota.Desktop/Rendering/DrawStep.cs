namespace Mascota.Desktop.Rendering;

/// <summary>One step of a drawn frame as the window benchmark replays it: a textured quad, or blending switched on or off.</summary>
internal readonly record struct DrawStep(uint TextureId, Quad Quad, Raylib_cs.Color Tint, bool? Blend);
