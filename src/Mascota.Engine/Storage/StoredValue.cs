namespace Mascota.Engine;

/// <summary>
/// One stored setting: a number, or a text when <see cref="Text"/> is set. Held unboxed, so a
/// number the game changes every second (a tree's growing time) costs no garbage.
/// </summary>
internal readonly record struct StoredValue(int Number, string? Text)
{
    public static StoredValue Of(object value) => value is string text ? new StoredValue(0, text) : new StoredValue((int)value, null);

    /// <summary>The value as the file and the snapshots hold it: an int or a string.</summary>
    public object Boxed => Text ?? (object)Number;
}
