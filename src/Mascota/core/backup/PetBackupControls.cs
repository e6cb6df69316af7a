/*
 * Builds a settings row with two faces that take turns: a pair of buttons, and a question with its
 * own confirm and cancel buttons. Build wires each click to a method of the same component.
 * AskRestore checks a backup and keeps the result in _found, and ConfirmRestore uses it up, so a
 * restore needs a successful AskRestore first. Reset drops that result and brings the first face
 * back.
 */
using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The settings panel's row for carrying the pet to another computer: BackupTexts.BackUp writes a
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
    /// <summary>
    /// Set only by AskRestore, and null again after a failed check or a Reset; while it is null,
    /// ConfirmRestore does nothing.
    /// </summary>
    private FoundBackup? _found;

    public static PetBackupControls Build(Transform card, float y)
    {
        var row = UiKit.Group(card, "CopiaMascota", UiKit.Centre, new Vector2(0, y), new Vector2(600, 140));
        var controls = row.AddComponent<PetBackupControls>();
        var t = row.Transform;
        controls.buttons = UiKit.Group(t, "BotonesCopia", UiKit.Top, new Vector2(0, -28), new Vector2(600, 56));
        // The handler receives controls as its argument, so the static lambda captures nothing.
        // Centres 300 apart and widths of 280 leave a gap of 20 between the two buttons.
        UiKit.TextButton(controls.buttons.Transform, "BotonCopiaMascota", BackupTexts.BackUp, UiKit.Centre, new Vector2(-150, 0), new Vector2(280, 56), UiKit.PrimaryFill, 26)
            .Click(controls, static x => x.BackUp());
        UiKit.TextButton(controls.buttons.Transform, "BotonRestaurar", BackupTexts.Restore, UiKit.Centre, new Vector2(150, 0), new Vector2(280, 56), UiKit.SecondaryFill, 26)
            .Click(controls, static x => x.AskRestore());
        // The message hangs on the row itself, not on either group, so switching faces does not
        // hide it.
        controls.message = UiKit.Text(t, "MensajeCopia", "", UiKit.Bottom, new Vector2(0, 35), new Vector2(600, 70), 18);

        controls.confirm = UiKit.Group(t, "ConfirmarRestaurar", UiKit.Centre, Vector2.Zero, new Vector2(600, 140));
        controls.question = UiKit.Text(controls.confirm.Transform, "PreguntaRestaurar", "", UiKit.Top, new Vector2(0, -35), new Vector2(600, 70), 18);
        UiKit.TextButton(controls.confirm.Transform, "BotonConfirmarRestaurar", BackupTexts.RestoreAndClose, UiKit.Bottom, new Vector2(-150, 27), new Vector2(280, 54), UiKit.PrimaryFill, 24)
            .Click(controls, static x => x.ConfirmRestore());
        UiKit.TextButton(controls.confirm.Transform, "BotonCancelarRestaurar", BackupTexts.Cancel, UiKit.Bottom, new Vector2(150, 27), new Vector2(280, 54), UiKit.SecondaryFill, 24)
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
        // A null path means failure, and problem must then hold the text key of the reason.
        if (path != null) Say(t => t.Format(BackupTexts.BackedUp, ("file", Path.GetFileName(path)), ("folder", Path.GetDirectoryName(path) ?? "")));
        else Say(t => t.Format(BackupTexts.NotBackedUp, ("reason", t.Get(problem!))));
    }

    public void AskRestore()
    {
        var path = PetBackup.Newest(Runtime);
        if (path == null)
        {
            var folder = Runtime.DataDirectory ?? "";
            Say(t => t.Format(BackupTexts.NoBackup, ("file", PetBackup.Prefix + "…" + PetBackup.Extension), ("folder", folder)));
            return;
        }
        // The check comes before the question, and its result is kept so that confirming restores
        // this very file without searching again.
        _found = PetBackup.Check(Runtime, path, out var problem);
        var file = Path.GetFileName(path);
        if (_found == null)
        {
            // The buttons have not been hidden yet, so the player can try again at once.
            Say(t => t.Format(BackupTexts.Refused, ("file", file), ("reason", t.Get(problem!))));
            return;
        }
        buttons?.SetActive(false);
        // Clears what an earlier attempt left, which would otherwise stay visible beside the
        // question.
        Say("");
        if (question != null) TranslatedLabel.Say(question, t => t.Format(BackupTexts.Question, ("file", file)));
        confirm?.SetActive(true);
    }

    public void ConfirmRestore()
    {
        if (_found == null) return;
        var found = _found;
        // Reset clears both _found and the message, so the backup is copied out before it and the
        // outcome is said after it.
        Reset();
        if (!PetBackup.Restore(Runtime, found, out _, out var problem))
            Say(t => t.Format(BackupTexts.NotKept, ("reason", t.Get(problem!))));
        else
            Say(t => t.Get(BackupTexts.Restoring));
    }

    private void Say(Func<Texts, string> text)
    {
        if (message != null) TranslatedLabel.Say(message, text);
    }

    private void Say(string text) => Say(_ => text);
}
