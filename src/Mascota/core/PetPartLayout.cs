namespace Mascota.Core;

/// <summary>
/// One object of the pet's hierarchy: where it sits, how big its sprite is and how it draws.
/// </summary>
/// <remarks>
/// All lengths are pet units: the pet's local space, origin on the ground midway between the
/// feet, y up. The game scales the pet root (0.7 in most scenes), so one pet unit is not one
/// world unit.
/// <para>
/// Art for a part is drawn for the unmirrored rectangle. A part with <see cref="FlipX"/> reuses
/// the art of its twin on the other side, mirrored about its pivot; every mirrored part has its
/// pivot at the horizontal centre, so mirroring about the pivot and mirroring within the
/// rectangle are the same thing. Garment pictures for a clothing layer follow the same rule:
/// one <c>arm.svg</c>, <c>leg.svg</c> and <c>foot.svg</c> per garment is drawn on the
/// unmirrored canvas and serves both sides, each layer taking the <see cref="FlipX"/> of the
/// part it dresses.
/// </para>
/// </remarks>
/// <param name="Name">Object name; game code finds parts by it.</param>
/// <param name="Parent">Name of the parent part; "" hangs the part directly under the pet root.</param>
/// <param name="X">Local x of the part's pivot relative to the parent's pivot.</param>
/// <param name="Y">Local y of the part's pivot relative to the parent's pivot (y up).</param>
/// <param name="Width">Width of the sprite rectangle; the art is stretched to it.</param>
/// <param name="Height">Height of the sprite rectangle; the art is stretched to it.</param>
/// <param name="PivotX">Pivot inside the rectangle as a fraction of its width (0 = left edge).</param>
/// <param name="PivotY">Pivot inside the rectangle as a fraction of its height (0 = bottom edge).</param>
/// <param name="Order">Order in layer; higher draws on top. All parts share one sorting layer.</param>
/// <param name="Art">
/// Art key: path of the SVG relative to <c>src/Mascota</c>, e.g. <c>core/art/pet/head_0.svg</c>.
/// "" for grouping objects without a sprite and for clothing layers, which the game fills.
/// </param>
/// <param name="FlipX">Draw mirrored (the twin on the pet's right side reuses the left art).</param>
/// <param name="Tinted">Takes the skin colour as a multiplying tint; its art is drawn in whites and light greys.</param>
public sealed record PetPartLayout(
    string Name,
    string Parent,
    float X,
    float Y,
    float Width,
    float Height,
    float PivotX,
    float PivotY,
    int Order,
    string Art,
    bool FlipX,
    bool Tinted);
