/*
 * Copies the pet's jump count from PetGym, found by tag at the start, to a label, writing only
 * when the number changes.
 */
using System.Globalization;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Rope;

/// <summary>Shows the jumps of the game running on the gym's HUD.</summary>
public sealed class ContadorSaltos : Behaviour
{
    public Label? texto;
    private PetGym? _petGym;
    /// <summary>
    /// No real count is -1, so the first update writes even a zero.
    /// </summary>
    private int _mostrados = -1;

    protected override void Start() => _petGym = FindWithTag(PetBuilder.PlayerTag)?.GetComponent<PetGym>();

    protected override void Update()
    {
        if (_petGym == null || texto == null || _petGym.numSaltos == _mostrados) return;
        _mostrados = _petGym.numSaltos;
        texto.Text = _mostrados.ToString(CultureInfo.InvariantCulture);
    }
}
