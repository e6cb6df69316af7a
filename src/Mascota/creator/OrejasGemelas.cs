using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// The ears come in pairs: the creator works on the screen-right ear of each type (the model's
/// ear objects and inner ears), and this keeps the other ear of the pair the same, shown when
/// its twin is shown and with the same inner-ear picture (drawn mirrored).
/// </summary>
public sealed class OrejasGemelas : Behaviour
{
    public GameObject[] orejas = Array.Empty<GameObject>();
    public GameObject[] gemelas = Array.Empty<GameObject>();
    public SpriteRenderer[] internas = Array.Empty<SpriteRenderer>();
    public SpriteRenderer[] internasGemelas = Array.Empty<SpriteRenderer>();

    protected override void LateUpdate() => Igualar();

    public void Igualar()
    {
        for (int t = 0; t < orejas.Length && t < gemelas.Length; t++)
        {
            bool shown = orejas[t].ActiveSelf;
            if (gemelas[t].ActiveSelf != shown) gemelas[t].SetActive(shown);
        }
        for (int t = 0; t < internas.Length && t < internasGemelas.Length; t++)
            if (internasGemelas[t].Sprite != internas[t].Sprite) internasGemelas[t].Sprite = internas[t].Sprite;
    }
}
