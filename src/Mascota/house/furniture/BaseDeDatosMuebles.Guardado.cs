using System.Globalization;
using System.Numerics;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The furniture file: which objects are placed, writing them shortly after each press and
/// release, loading them at start. A write still waiting (or one the disk refused) is made at
/// once when the game quits or the scene is about to change, so the counts in the settings and
/// the room on disk always tell the same story after a restart. The record is made on the frame;
/// the disk work runs off it.
/// </summary>
public sealed partial class BaseDeDatosMuebles
{
    public const float RetrasoIds = 0.2f;
    public const float RetrasoGuardado = 0.3f;

    private bool _guardadoPendiente;
    private bool _guardadoFallido;

    /// <summary>Where the furniture file lives; null (no data folder) keeps the house unsaved.</summary>
    public string? RutaArchivo => Runtime.DataDirectory == null ? null : FurnitureFile.PathIn(Runtime.DataDirectory);

    /// <summary>Rebuilds the object list at once and writes the file a moment later, after the ids have been read.</summary>
    private void DispararGuardado()
    {
        _guardadoPendiente = true;
        GuardarObjetosCasaEnLista();
        Invoke(GuardarObjetosCasaEnListaID, RetrasoIds);
        Invoke(SaveBySerializationFurniture, RetrasoGuardado);
    }

    /// <summary>
    /// Writes the file at once (developer keys). The object list is taken afresh first: it is
    /// otherwise only rebuilt at a press or release, and writing a list older than the furniture
    /// just loaded would overwrite the player's saved room with an empty one.
    /// </summary>
    private void GuardarAhora()
    {
        GuardarObjetosCasaEnLista();
        SaveBySerializationFurniture();
    }

    public void GuardarObjetosCasaEnLista()
    {
        listaDeMueblesEnCasa = new List<GameObject>(FindGameObjectsWithTag(HouseTags.Mueble));
    }

    public void GuardarObjetosCasaEnListaID()
    {
        Log.Info("guardar ids");
        listaDeMueblesEnCasaID = new List<int>(listaDeMueblesEnCasa.Count);
        for (int i = 0; i < listaDeMueblesEnCasa.Count; i++)
        {
            if (Log.Verbose) Log.Info(i.ToString(CultureInfo.InvariantCulture));
            listaDeMueblesEnCasaID.Add(IdDe(listaDeMueblesEnCasa[i]));
        }
    }

    /// <summary>
    /// The record of what is placed now. Ids are read from the same objects whose place is written,
    /// so a list changed since the ids were taken can never pair one item's id with another's place.
    /// </summary>
    public SaveFurniture createSaveGameObject()
    {
        var save = new SaveFurniture();
        foreach (var placed in listaDeMueblesEnCasa)
        {
            if (placed == null) continue;
            var t = placed.Transform;
            var p = t.Position;
            var s = t.LocalScale;
            var r = t.LocalEulerAngles;
            save.itemID.Add(IdDe(placed));
            save.itemPostX.Add(p.X);
            save.itemPostY.Add(p.Y);
            save.itemScaleX.Add(s.X);
            save.itemScaleY.Add(s.Y);
            save.itemScaleZ.Add(s.Z);
            save.itemRotX.Add(r.X);
            save.itemRotY.Add(r.Y);
            save.itemRotZ.Add(r.Z);
        }
        return save;
    }

    public void SaveBySerializationFurniture()
    {
        _guardadoPendiente = false;
        var path = RutaArchivo;
        if (path == null) return;
        var bytes = FurnitureFile.Encode(createSaveGameObject());
        var writer = Runtime.Options.SaveWriter;
        var now = Clock.Now;
        string? aside = null;
        Runtime.Saves.Submit(path, () => aside = FurnitureFile.WriteBytes(writer, path, bytes, now), error => GuardadoTerminado(path, aside, error));
    }

    private void GuardadoTerminado(string path, string? aside, Exception? error)
    {
        if (aside != null) Log.Warning($"Furniture file {path} did not read back sound before writing; it was moved to {aside}.");
        if (error == null)
        {
            if (_guardadoFallido) Log.Info($"Furniture is saved to {path} again.");
            _guardadoFallido = false;
            Runtime.SaveProblems.Clear(path);
            return;
        }
        if (!_guardadoFallido) Log.Warning($"Furniture could not be saved to {path}: {Messages.Clause(error.Message)}. Will try again.");
        _guardadoFallido = true;
        Runtime.SaveProblems.Report(path, error);
    }

    /// <summary>The game is closing: what is placed now reaches the disk before it does.</summary>
    protected override void OnApplicationQuit() => GuardarSiFalta();

    /// <summary>A scene load is about to take the room away: what is placed now is written first.</summary>
    protected override void OnSceneUnload() => GuardarSiFalta();

    private void GuardarSiFalta()
    {
        if (!_guardadoPendiente && !_guardadoFallido) return;
        CancelInvoke(SaveBySerializationFurniture);
        GuardarAhora();
    }

    public void LoadBySerializationFurniture()
    {
        var path = RutaArchivo;
        if (path == null) return;
        // A write still on its way must land before the file is read again.
        Runtime.Saves.WaitIdle();
        var save = FurnitureFile.Read(path, Log, Clock.Now);
        if (save == null) return;

        listaDeMueblesEnCasaID = new List<int>(save.itemID);
        for (int j = 0; j < save.itemID.Count; j++)
        {
            for (int k = 0; k < items.Length; k++)
            {
                var entry = items[k];
                if (entry?.prefab == null || entry.id != save.itemID[j]) continue;
                var copy = Instantiate(entry.prefab, new Vector3(save.itemPostX[j], save.itemPostY[j], 0), Vector3.Zero);
                copy.Transform.LocalScale = new Vector3(save.itemScaleX[j], save.itemScaleY[j], save.itemScaleZ[j]);
                copy.Transform.Rotate(new Vector3(save.itemRotX[j], save.itemRotY[j], save.itemRotZ[j]));
            }
        }
    }

    /// <summary>No effect: placed items are written by the save trigger.</summary>
    public void GuardarPosicionObjetosEnCasa() { }

    private static int IdDe(GameObject placed) => placed.GetComponent<ItemCasa>()?.item?.id ?? 0;
}
