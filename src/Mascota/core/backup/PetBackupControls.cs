using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The settings panel's row for carrying the pet to another computer: "Back up my pet" writes a
/// backup and says where; "Restore" finds the newest backup in the data folder, checks it, and asks
/// before it closes the game to bring that pet back (<see cref="PetBackup"/>). A file that fails a
/// check is named with what is wrong, and nothing changes.
/// </summary>
public sealed class PetBackupControls : Behaviour
{
    public GameObject? buttons;
    public GameObject? confirm;
    public Label? message;
    public Label? question;
    private FoundBackup? _found;

    public static PetBackupControls Build(Transform card, float y)
    {
        var row = UiKit.Group(card, "CopiaMascota", UiKit.Centre, new Vector2(0, y), new Vector2(600, 170));
        var controls = row.AddComponent<PetBackupControls>();
        var t = row.Transform;
        controls.buttons = UiKit.Group(t, "BotonesCopia", UiKit.Top, new Vector2(0, -32), new Vector2(600, 64));
        UiKit.TextButton(controls.buttons.Transform, "BotonCopiaMascota", "Back up my pet", UiKit.Centre, new Vector2(-150, 0), new Vector2(280, 64), UiKit.PrimaryFill, 26)
            .Click(controls, static x => x.BackUp());
        UiKit.TextButton(controls.buttons.Transform, "BotonRestaurar", "Restore", UiKit.Centre, new Vector2(150, 0), new Vector2(280, 64), UiKit.SecondaryFill, 26)
            .Click(controls, static x => x.AskRestore());
        controls.message = UiKit.Text(t, "MensajeCopia", "", UiKit.Bottom, new Vector2(0, 45), new Vector2(600, 90), 19);

        controls.confirm = UiKit.Group(t, "ConfirmarRestaurar", UiKit.Centre, Vector2.Zero, new Vector2(600, 170));
        controls.question = UiKit.Text(controls.confirm.Transform, "PreguntaRestaurar", "", UiKit.Top, new Vector2(0, -42), new Vector2(600, 84), 19);
        UiKit.TextButton(controls.confirm.Transform, "BotonConfirmarRestaurar", "Restore and close", UiKit.Bottom, new Vector2(-150, 36), new Vector2(280, 60), UiKit.PrimaryFill, 24)
            .Click(controls, static x => x.ConfirmRestore());
        UiKit.TextButton(controls.confirm.Transform, "BotonCancelarRestaurar", "Cancel", UiKit.Bottom, new Vector2(150, 36), new Vector2(280, 60), UiKit.SecondaryFill, 24)
            .Click(controls, static x => x.Reset());
        controls.confirm.SetActive(false);
        return controls;
    }

    /// <summary>The row as it is when the panel opens: the two buttons, no message.</summary>
    public void Reset()
    {
        _found = null;
        confirm?.SetActive(false);
        buttons?.SetActive(true);
        Say("");
    }

    public void BackUp()
    {
        var path = PetBackup.Make(Runtime, out var problem);
        Say(path != null
            ? $"Your pet is backed up in {Path.GetFileName(path)}, in {Path.GetDirectoryName(path)} (the album's Open folder shows it)."
            : $"Your pet could not be backed up: {problem}.");
    }

    public void AskRestore()
    {
        var path = PetBackup.Newest(Runtime);
        if (path == null)
        {
            Say($"No backup to restore. Put a {PetBackup.Prefix}…{PetBackup.Extension} file into {Runtime.DataDirectory ?? "the data folder"} and press Restore again.");
            return;
        }
        _found = PetBackup.Check(Runtime, path, out var problem);
        if (_found == null)
        {
            Say($"{Path.GetFileName(path)} cannot be restored: {problem}. Nothing was changed.");
            return;
        }
        buttons?.SetActive(false);
        Say("");
        if (question != null)
            question.Text = $"Bring back the pet saved in {Path.GetFileName(path)}? The pet you have now is kept in a backup of its own. The game closes to finish; start it again to play.";
        confirm?.SetActive(true);
    }

    public void ConfirmRestore()
    {
        if (_found == null) return;
        var found = _found;
        Reset();
        if (!PetBackup.Restore(Runtime, found, out _, out var problem))
            Say($"Your pet now could not be kept in a backup ({problem}), so nothing was changed.");
        else
            Say("Restoring your pet: the game closes now.");
    }

    private void Say(string text)
    {
        if (message != null) message.Text = text;
    }
}
