namespace Mascota.Engine;

/// <summary>Pointer buttons: the mouse stands in for the touch screen.</summary>
public enum PointerButton
{
    Primary = 0,
    Secondary = 1,
}
