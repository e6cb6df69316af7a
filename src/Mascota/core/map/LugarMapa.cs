namespace Mascota.Core;

/// <summary>
/// One place of the world map: the name of its object, the index the map keeps for it, its
/// picture on the information panel, the scene Yes loads (none for a closed place) and whether
/// the race script rides along, with the title and question the panel shows.
/// </summary>
public sealed record LugarMapa(string Nombre, int Indice, int Imagen, int? Escena, bool Carrera, string Titulo, string Pregunta)
{
    public bool Abierto => Escena != null;

    /// <summary>The places in the order a tapped name is compared with them.</summary>
    public static readonly LugarMapa[] Todos =
    {
        new("Casa", 0, 0, SceneCatalog.House, false, "Home", "Shall we go back home?"),
        new("GYM", 1, 1, SceneCatalog.Gym, false, "Gym", "Shall we skip rope at the gym?"),
        new("Estadio", 2, 2, SceneCatalog.Stadium, true, "Stadium", "Shall we race at the stadium?"),
        new("Mall", 3, 3, SceneCatalog.Mall, false, "Mall", "Shall we go shopping at the mall?"),
        new("Castillo", 4, ControladorMapa.ImagenCerrado, null, false, "Castle", "The castle is closed for now."),
        new("Park", 5, ControladorMapa.ImagenCerrado, null, false, "Park", "The park is closed for now."),
        new("Pesca", 6, 6, SceneCatalog.Fishing, false, "Lake", "Shall we go fishing at the lake?"),
        new("City", 7, ControladorMapa.ImagenCerrado, null, false, "City", "The city is closed for now."),
    };

    /// <summary>The balloon: it opens a panel of its own, from which digging is offered.</summary>
    public const string Globo = "Globo";
    public const int IndiceGlobo = 8;
}
