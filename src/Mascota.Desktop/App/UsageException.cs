namespace Mascota.Desktop.App;

/// <summary>The command line or the script asked for something this program does not understand (exit code 2).</summary>
public sealed class UsageException(string message) : Exception(message);
