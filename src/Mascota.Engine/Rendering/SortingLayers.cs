namespace Mascota.Engine;

/// <summary>
/// The drawing layers, back to front. Each has a name and a stable id. The screen-space canvas
/// draws at the layer named <see cref="CanvasLayer"/>: world sprites of layers after it (such as
/// "Canvas+1", for a dragged item) draw over the canvas.
/// </summary>
public sealed class SortingLayers
{
    public const string DefaultLayer = "Default";
    public const string CanvasLayer = "Canvas";

    private readonly List<(string Name, int Id)> _layers = new();
    private int _nextId = 1;

    public SortingLayers()
    {
        _layers.Add((DefaultLayer, 0));
    }

    /// <summary>Sets the layer order, back to front. The default layer keeps id 0 and is added in front if missing.</summary>
    public void Define(params IEnumerable<string> backToFront)
    {
        var old = _layers.ToDictionary(l => l.Name, l => l.Id);
        _layers.Clear();
        foreach (var name in backToFront.Distinct())
            _layers.Add((name, old.TryGetValue(name, out var id) ? id : name == DefaultLayer ? 0 : _nextId++));
        if (!_layers.Any(l => l.Name == DefaultLayer)) _layers.Insert(0, (DefaultLayer, 0));
    }

    public IReadOnlyList<(string Name, int Id)> Layers => _layers;

    public int IdOf(string name)
    {
        foreach (var l in _layers) if (l.Name == name) return l.Id;
        return 0;
    }

    public string NameOf(int id)
    {
        foreach (var l in _layers) if (l.Id == id) return l.Name;
        return DefaultLayer;
    }

    /// <summary>Position in the back-to-front order; unknown layers draw with the default layer.</summary>
    public int RankOf(int id)
    {
        for (int i = 0; i < _layers.Count; i++) if (_layers[i].Id == id) return i;
        return RankOf(0);
    }

    public int CanvasRank
    {
        get
        {
            for (int i = 0; i < _layers.Count; i++) if (_layers[i].Name == CanvasLayer) return i;
            return _layers.Count;
        }
    }
}
