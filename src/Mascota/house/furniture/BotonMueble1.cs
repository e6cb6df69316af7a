using Mascota.Engine;

namespace Mascota.House;

/// <summary>One inventory button: pressing it takes one unit of its item out and starts dragging it.</summary>
public sealed class BotonMueble1 : Behaviour
{
    public int botonID;
    public Label? textoCantidad;
    public Image? buttonImages;
    public BaseDeDatosMuebles? baseDeDatosMuebles;
    public GameObject? mueblePrefab;

    protected override void Start()
    {
        baseDeDatosMuebles = FindWithTag(HouseTags.Manager)?.GetComponent<BaseDeDatosMuebles>();
    }

    public void instanciarMueble()
    {
        var inventory = baseDeDatosMuebles ?? FindWithTag(HouseTags.Manager)?.GetComponent<BaseDeDatosMuebles>();
        inventory?.SacarDelInventario(botonID, mueblePrefab);
    }
}
