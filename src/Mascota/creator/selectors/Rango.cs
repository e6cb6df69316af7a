using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// How the creator treats an index that does not fit an array: a design saved by an older
/// catalogue, a damaged settings file or a miswired button. The index is brought to the nearest
/// entry (below 0 to the first, past the end to the last), so the pet always shows a real
/// option and saving writes an index that fits; an empty array leaves things as they are.
/// </summary>
public static class Rango
{
    /// <summary>The nearest valid index, or -1 when the array is empty.</summary>
    public static int Ajustar(int index, int length) => length <= 0 ? -1 : Math.Clamp(index, 0, length - 1);

    public static T? Entrada<T>(T[]? items, int index) where T : class
    {
        if (items == null) return null;
        int i = Ajustar(index, items.Length);
        return i < 0 ? null : items[i];
    }

    /// <summary>Deactivates every object of the array, then activates the one at <paramref name="index"/>.</summary>
    public static void SoloUno(GameObject[]? objects, int index)
    {
        if (objects == null) return;
        foreach (var go in objects) go?.SetActive(false);
        Entrada(objects, index)?.SetActive(true);
    }

    public static void Activar(GameObject[]? objects, int index, bool active) => Entrada(objects, index)?.SetActive(active);

    /// <summary>Closes every panel (scale (0, 1, 0)), then opens the one at <paramref name="index"/> (scale (1, 1, 0)).</summary>
    public static void SoloUnPanel(GameObject[]? panels, int index)
    {
        if (panels == null) return;
        foreach (var go in panels) if (go != null) go.Transform.LocalScale = Cerrado;
        var open = Entrada(panels, index);
        if (open != null) open.Transform.LocalScale = Abierto;
    }

    public static readonly System.Numerics.Vector3 Cerrado = new(0, 1, 0);
    public static readonly System.Numerics.Vector3 Abierto = new(1, 1, 0);

    /// <summary>
    /// The common type step: the type button's ring alone is shown, the model part shows the
    /// type's base look. Returns the index brought into range.
    /// </summary>
    public static int ElegirTipo(GameObject[] anillosBoton, SpriteRenderer? modelo, Sprite[] tipos, int indice)
    {
        indice = Math.Max(Ajustar(indice, tipos.Length), 0);
        SoloUno(anillosBoton, indice);
        Poner(modelo, tipos, indice);
        return indice;
    }

    /// <summary>
    /// The common colour step: the colour panel's ring goes, the model part shows its type in the
    /// colour. Returns the colour index brought into range of that type's colours.
    /// </summary>
    public static int ElegirColor(GameObject[] anillosColor, int anillo, SpriteRenderer? modelo, Sprite[]? colores, int indice)
    {
        Activar(anillosColor, anillo, false);
        indice = Math.Max(Ajustar(indice, colores?.Length ?? 0), 0);
        Poner(modelo, colores, indice);
        return indice;
    }

    /// <summary>Sets a drawn sprite to entry <paramref name="index"/>; nothing happens without a sprite there.</summary>
    public static void Poner(SpriteRenderer? renderer, Sprite[]? sprites, int index)
    {
        var sprite = Entrada(sprites, index);
        if (renderer != null && sprite != null) renderer.Sprite = sprite;
    }
}
