using System.Numerics;
using Mascota.Engine;

namespace Mascota.Desktop.Diagnostics;

/// <summary>A sprite as the plain benchmark loop draws it: centre and size in window pixels, rotation in degrees clockwise.</summary>
public readonly record struct PlainSprite(Sprite Sprite, Vector2 Centre, Vector2 Size, float Rotation);
