namespace Mascota.Engine;

/// <summary>Local date and time. Tests swap in a fixed clock.</summary>
public interface IClock
{
    DateTime Now { get; }
}
