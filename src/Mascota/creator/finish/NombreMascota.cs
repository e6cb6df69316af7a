using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>The name field of the confirmation panel: it shows the stored name, and finishing the pet stores what it holds.</summary>
public sealed class NombreMascota : Behaviour
{
    public TextField? campo;

    protected override void Start() => campo?.SetText(PetName.Stored(Settings));

    public void Guardar() => Settings.SetString(PetName.Key, PetName.Clean(campo?.Text ?? ""));
}
