using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The pet's clothing layers (one sprite renderer over each dressed body part; a layer with no
/// sprite draws nothing) and the renderers of the body parts they dress.
/// </summary>
public sealed class PetPartesRopa : Behaviour
{
    public SpriteRenderer? SRcabeza, SRcabeza2, SRcabeza3;
    public SpriteRenderer? SRcuerpoSup, SRcuerpoInf;
    public SpriteRenderer? SRbrazoDer, SRbrazoIzq;
    public SpriteRenderer? SRpiernaDer, SRpiernaIzq;
    public SpriteRenderer? SRpieDer, SRpieIzq;
    public SpriteRenderer? cabeza, cuerpoSup, cuerpoInf, brazoDer, brazoIzq, piernaDer, piernaIzq;
}
