using Mascota.Engine;

namespace Mascota.Core;

/// <summary>A marker script of the scene switch tests; it has no behaviour of its own.</summary>
public sealed class PruebaCodigoEntreEscenas : Behaviour
{
}
