using System.Numerics;
using Mascota.Engine;

namespace Mascota.Activities;

/// <summary>
/// The photo album: the photos in the data folder, newest first, six to a page. Each slot shows
/// a thumbnail of the saved picture; the arrows page through them.
/// </summary>
public sealed class AlbumFotos : Behaviour
{
    public const string Patron = "Screenshot*.png";

    public Image[] miniaturas = Array.Empty<Image>();
    public Label? textoPagina;
    public GameObject? textoVacio;
    public Button? botonAnterior, botonSiguiente;
    public Vector2 tamañoMiniatura = new(200, 112);

    /// <summary>File names, newest first.</summary>
    public readonly List<string> fotos = new();
    public int pagina;

    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

    public int Paginas => Math.Max(1, (fotos.Count + miniaturas.Length - 1) / Math.Max(1, miniaturas.Length));

    protected override void Start()
    {
        fotos.Clear();
        if (Runtime.DataDirectory is { } dir && Directory.Exists(dir))
        {
            try
            {
                fotos.AddRange(new DirectoryInfo(dir).GetFiles(Patron)
                    .OrderByDescending(f => f.LastWriteTimeUtc).ThenByDescending(f => f.Name, StringComparer.Ordinal)
                    .Select(f => f.Name));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The photo album cannot list the data folder ({e.Message}).");
            }
        }
        Mostrar();
    }

    /// <summary>A photo was just taken: it goes first and the album turns back to its first page.</summary>
    public void Añadir(string nombre)
    {
        fotos.Remove(nombre);
        fotos.Insert(0, nombre);
        pagina = 0;
        Mostrar();
    }

    public void PaginaSiguiente()
    {
        if (pagina + 1 >= Paginas) return;
        pagina++;
        Mostrar();
    }

    public void PaginaAnterior()
    {
        if (pagina == 0) return;
        pagina--;
        Mostrar();
    }

    private void Mostrar()
    {
        pagina = Math.Clamp(pagina, 0, Paginas - 1);
        bool empty = fotos.Count == 0;
        for (int i = 0; i < miniaturas.Length; i++)
        {
            int index = pagina * miniaturas.Length + i;
            var slot = miniaturas[i];
            bool filled = index < fotos.Count;
            slot.GameObject.SetActive(filled);
            if (filled) slot.Sprite = SpriteFor(fotos[index]);
            // An empty album shows only its hint: the empty frames would run through its lines.
            slot.Transform.Parent?.GameObject.SetActive(!empty);
        }
        textoVacio?.SetActive(empty);
        if (textoPagina != null) textoPagina.Text = empty ? "" : $"{pagina + 1} / {Paginas}";
        if (botonAnterior != null)
        {
            botonAnterior.GameObject.SetActive(!empty);
            botonAnterior.Interactable = pagina > 0;
        }
        if (botonSiguiente != null)
        {
            botonSiguiente.GameObject.SetActive(!empty);
            botonSiguiente.Interactable = pagina + 1 < Paginas;
        }
    }

    /// <summary>Shows the folder the photos are in (and the pet's backups) in the system's file manager.</summary>
    public void AbrirCarpeta()
    {
        if (Runtime.DataDirectory is not { } dir) return;
        try
        {
            Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The photos' folder {dir} cannot be made ({e.Message}).");
            return;
        }
        if (!Runtime.FileManager.ShowFolder(dir, out var problem)) Log.Warning($"The photos' folder {dir} could not be shown: {problem}.");
    }

    private Sprite SpriteFor(string name)
    {
        if (_sprites.TryGetValue(name, out var known)) return known;
        string path = Runtime.DataDirectory is { } dir ? Path.Combine(dir, name) : name;
        var sprite = new Sprite(name, path, tamañoMiniatura);
        _sprites[name] = sprite;
        return sprite;
    }
}
