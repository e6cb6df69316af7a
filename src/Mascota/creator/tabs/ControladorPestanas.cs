using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// The creator's tabs: one feature panel visible at a time, the tab heads' "Idle" and "Salir"
/// looks, and which feature the face-position buttons move (the flags). It finds the pet's model
/// on enable, before any start of the scene, so the selectors can bind to it on their start.
/// </summary>
public sealed class ControladorPestañas : Behaviour
{
    public const string Salir = "Salir";
    public const string Idle = "Idle";

    public int indicePanel;
    public int indicePanelArriba;
    public GameObject? caritasFunc;
    public GameObject? caritasNoFunc;
    public Animator[] pestañaAnim = Array.Empty<Animator>();
    public Animator[] pestañaAnimArriba = Array.Empty<Animator>();
    public GameObject? jugador;
    public GameObject[] paneles = Array.Empty<GameObject>();
    public PartesDeModeloParaEstilista? partesDeModeloParaEstilista;
    public bool enCejas, enOjos, enBoca, enMarcas, enCabeza;

    /// <summary>Takes the tab heads, the feature panels and the two sets of face-position buttons, once, from the creator's builders.</summary>
    internal void Wire(CreatorTabParts tabs, GameObject[] panels, GameObject positionsWorking, GameObject positionsGreyed)
    {
        (pestañaAnim, pestañaAnimArriba, paneles) = (tabs.Features, tabs.Upper, panels);
        (caritasFunc, caritasNoFunc) = (positionsWorking, positionsGreyed);
    }

    protected override void OnEnable() =>
        partesDeModeloParaEstilista = FindWithTag(PetBuilder.PlayerTag)?.GetComponent<PartesDeModeloParaEstilista>();

    protected override void Start()
    {
        Rango.Entrada(pestañaAnim, 0)?.Play(Salir);
        Rango.Entrada(pestañaAnimArriba, 1)?.Play(Salir);
        Caritas(working: true);
        jugador = FindWithTag(PetBuilder.PlayerTag);
        foreach (var panel in paneles) panel.SetActive(true);
        CambiarPestaña(0);
    }

    public void CambiarPestaña(int indice)
    {
        Rango.SoloUnPanel(paneles, indice);
        switch (indice)
        {
            case 0 or 1 or 4: Caritas(working: false); break;
            case 2: cambioACejas(); Caritas(working: true); break;
            case 3: cambioAOjos(); Caritas(working: true); break;
            case 5: cambioABoca(); Caritas(working: true); break;
            case 6: cambioAMarcas(); Caritas(working: false); break;
        }
    }

    public void AnimarPestaña(int indice) => Animar(pestañaAnim, ref indicePanel, indice);

    public void AnimarPestañaArriba(int indice) => Animar(pestañaAnimArriba, ref indicePanelArriba, indice);

    public void cambioACejas() => Marcar(cejas: true);
    public void cambioAOjos() => Marcar(ojos: true);
    public void cambioABoca() => Marcar(boca: true);
    public void cambioAMarcas() => Marcar(marcas: true);
    public void cambioACabeza() => Marcar(cabeza: true);

    private void Marcar(bool cejas = false, bool ojos = false, bool boca = false, bool marcas = false, bool cabeza = false) =>
        (enCejas, enOjos, enBoca, enMarcas, enCabeza) = (cejas, ojos, boca, marcas, cabeza);

    private void Caritas(bool working)
    {
        caritasFunc!.SetActive(working);
        caritasNoFunc!.SetActive(!working);
    }

    /// <summary>The row's heads go back to "Idle" and the chosen one comes out; a tab pressed again changes nothing.</summary>
    private static void Animar(Animator[] row, ref int recorded, int indice)
    {
        if (indice == recorded) return;
        var chosen = Rango.Entrada(row, indice);
        if (chosen == null) return;
        foreach (var tab in row) tab.Play(Idle);
        chosen.Play(Salir);
        recorded = Rango.Ajustar(indice, row.Length);
    }
}
