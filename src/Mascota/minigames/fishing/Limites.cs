namespace Mascota.Minigames.Fishing;

/// <summary>
/// The target range of one green section, in the units of the player's bar: a tap from
/// <see cref="minimo"/> to <see cref="maximo"/> is good, and from <see cref="minimoPerfecto"/> to
/// <see cref="maximoPerfecto"/> perfect. Both ends of each range count as inside.
/// </summary>
public readonly record struct Limites(float minimo, float minimoPerfecto, float maximoPerfecto, float maximo)
{
    public bool Acepta(float valor) => valor >= minimo && valor <= maximo;

    public bool EsPerfecto(float valor) => valor >= minimoPerfecto && valor <= maximoPerfecto;
}
