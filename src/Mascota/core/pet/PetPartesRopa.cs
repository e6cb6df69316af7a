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

    /// <summary>The clothing layer of that name, or null.</summary>
    public SpriteRenderer? Layer(string name) => name switch
    {
        "SRcabeza" => SRcabeza,
        "SRcabeza2" => SRcabeza2,
        "SRcabeza3" => SRcabeza3,
        "SRcuerpoSup" => SRcuerpoSup,
        "SRcuerpoInf" => SRcuerpoInf,
        "SRbrazoDer" => SRbrazoDer,
        "SRbrazoIzq" => SRbrazoIzq,
        "SRpiernaDer" => SRpiernaDer,
        "SRpiernaIzq" => SRpiernaIzq,
        "SRpieDer" => SRpieDer,
        "SRpieIzq" => SRpieIzq,
        _ => null,
    };
}
