using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>Where the moving eyes hang on the pet: children of its eyes group named "OjoMovil" + eye type, in type order.</summary>
public static class OjosMoviles
{
    public const string Prefijo = "OjoMovil";

    public static GameObject[] De(PartesDeModeloParaEstilista model)
    {
        var eyes = model.ojosMovibles;
        if (eyes == null) return Array.Empty<GameObject>();
        var found = new List<GameObject>();
        foreach (var child in eyes.Transform.Children)
            if (child.GameObject.Name.StartsWith(Prefijo, StringComparison.Ordinal)) found.Add(child.GameObject);
        return found.ToArray();
    }
}
