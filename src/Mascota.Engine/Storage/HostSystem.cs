namespace Mascota.Engine;

/// <summary>The desktop systems the game keeps its files on, each in its own customary places.</summary>
public enum HostSystem
{
    Linux,
    Windows,
    MacOS,
}
