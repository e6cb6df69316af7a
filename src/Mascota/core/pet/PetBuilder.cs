/*
 * Turns the PetLayout table into a live object tree, in two variants that share the same steps:
 * the full pet and a look-only one. BuildParts runs first, and its name-to-object dictionary is
 * what the model and clothing steps look parts up in, while the tinted renderers and collider
 * parts it collects go to the model and to PetBody. Looks and clothing come next, then, for the
 * full pet only, the places' scripts. The animator controller is read last, because the first read
 * builds it and closes PetAssembly to further states. The builder keeps nothing between calls;
 * what pets of one runtime share is their PetAssembly and its controller.
 */
using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Builds the pet: one object tagged "Player" with its parts as a hierarchy (from
/// <see cref="PetLayout"/>), its clothing layers, flies, body-part colliders and animations, and
/// the scripts it carries between scenes; then what the places of the game add to it (the run's
/// <see cref="PetAssembly"/>). Every scene builder calls <see cref="Build"/> (the scene shell does);
/// the pet's navigator removes the copy when a pet already survives from an earlier scene.
/// </summary>
public static class PetBuilder
{
    public const string PlayerTag = GameTags.Player;
    public const string SortingLayer = "Default";
    public const int FlyOrder = 30;

    /// <summary>Tags of the body-part colliders the wardrobe reads (the head carries "lento").</summary>
    private static readonly Dictionary<string, string> ColliderTags = new()
    {
        ["cabeza"] = GameTags.Body.Cabeza,
        ["cuerpoSup"] = GameTags.Body.Cuerpo,
        ["piernaDer"] = GameTags.Body.PiernaDer,
        ["piernaIzq"] = GameTags.Body.PiernaIzq,
        ["brazoDer"] = GameTags.Body.BrazoDer,
        ["brazoIzq"] = GameTags.Body.BrazoIzq,
        ["pieDer"] = GameTags.Body.PieDer,
        ["pieIzq"] = GameTags.Body.PieIzq,
    };

    /// <summary>
    /// Makes a new root on each call, even while another pet is alive. In that case the new
    /// navigator's Awake counts two live navigators and destroys this root, so a caller should not
    /// rely on the returned object lasting.
    /// </summary>
    public static GameObject Build(Runtime rt, Vector3 position, float scale = 0.7f)
    {
        var root = rt.Create("Pet");
        root.Tag = PlayerTag;
        var (parts, skin, body) = BuildParts(root, position, scale, colliders: true);

        var flies = BuildFlies(rt, root);
        root.AddComponent<Moscas>().moscas = flies;
        var assembly = PetAssembly.Of(rt);
        assembly.ApplyLooks(AddModel(root, parts, skin));
        AddClothing(root, parts);

        // The navigator has to exist before Apply runs, since PetBody hands it to the places,
        // which register their scene scripts on it through OnlyIn.
        var navigator = root.AddComponent<NoDestruirEntreEscenas>();
        assembly.Apply(new PetBody(root, parts, body, navigator));

        // The first read of Controller builds it, and AddStates throws from then on. Reading it
        // after Apply lets a place's script callback still add states while the first pet is being
        // built.
        root.AddComponent<Animator>().Controller = assembly.Controller;
        return root;
    }

    /// <summary>
    /// A pet that only looks like one, as a friend's pet does: its parts, features and clothing
    /// layers and the pet's animations, drawn on <paramref name="sortingLayer"/>; no tag, no
    /// navigator, no flies, no colliders and none of the places' scripts, so the game's own pet
    /// stays the only one anything finds.
    /// </summary>
    public static GameObject BuildLook(Runtime rt, string name, Vector3 position, float scale, string sortingLayer, Transform? parent = null)
    {
        var root = rt.Create(name, parent);
        var (parts, skin, _) = BuildParts(root, position, scale, colliders: false);
        var assembly = PetAssembly.Of(rt);
        assembly.ApplyLooks(AddModel(root, parts, skin));
        AddClothing(root, parts);
        // Moves the parts off the layer BuildParts gave them. It runs after the looks and clothing
        // so that a renderer added by a look callback moves too; sorting orders stay as they were.
        foreach (var renderer in Renderers(root.Transform)) renderer.SortingLayerName = sortingLayer;
        root.AddComponent<Animator>().Controller = assembly.Controller;
        return root;
    }

    private static (Dictionary<string, GameObject> Parts, List<SpriteRenderer> Skin, List<GameObject> Body) BuildParts(GameObject root, Vector3 position, float scale, bool colliders)
    {
        var rt = root.Runtime;
        root.Transform.LocalPosition = position;
        root.Transform.LocalScale = new Vector3(scale, scale, 1);
        var parts = new Dictionary<string, GameObject>();
        var skin = new List<SpriteRenderer>();
        var body = new List<GameObject>();
        foreach (var layout in PetLayout.Parts)
        {
            // An empty parent name means the root. Any other parent must appear earlier in
            // PetLayout.Parts, or this lookup throws KeyNotFoundException.
            var parent = layout.Parent.Length == 0 ? root.Transform : parts[layout.Parent].Transform;
            var part = rt.Create(layout.Name, parent);
            part.Transform.LocalPosition = new Vector3(layout.X, layout.Y, 0);
            parts[layout.Name] = part;
            // A part without width is a bare group: it is registered for lookups and can hold
            // children, but gets no renderer, tint or collider, even if its name has a collider
            // tag.
            if (layout.Width <= 0) continue;

            var renderer = part.AddComponent<SpriteRenderer>();
            renderer.SortingLayerName = SortingLayer;
            renderer.SortingOrder = layout.Order;
            renderer.FlipX = layout.FlipX;
            var size = new Vector2(layout.Width, layout.Height);
            var pivot = new Vector2(layout.PivotX, layout.PivotY);
            // A part without art keeps only its size for now; GarmentLayers.Layer later makes
            // garment sprites from the same layout size and pivot.
            if (layout.Art.Length > 0) renderer.Sprite = new Sprite(layout.Name, layout.Art, size, pivot);
            else renderer.Size = size;
            if (layout.Tinted)
            {
                renderer.Color = PetPalette.DefaultSkin;
                skin.Add(renderer);
            }
            if (colliders && ColliderTags.TryGetValue(layout.Name, out var tag))
            {
                AddBodyCollider(part, tag, layout);
                body.Add(part);
            }
        }
        return (parts, skin, body);
    }

    /// <summary>Every sprite renderer at or under <paramref name="t"/>.</summary>
    public static IEnumerable<SpriteRenderer> Renderers(Transform t)
    {
        // Yields lazily, a parent before its children. The child list is copied before the
        // descent, so a caller may add or remove children of this transform while looping.
        var own = t.GameObject.GetComponent<SpriteRenderer>();
        if (own != null) yield return own;
        foreach (var child in t.Children.ToArray())
            foreach (var r in Renderers(child)) yield return r;
    }

    private static void AddBodyCollider(GameObject part, string tag, PetPartLayout layout)
    {
        part.Tag = tag;
        var collider = part.AddComponent<BoxCollider2D>();
        collider.Size = new Vector2(layout.Width, layout.Height) * 0.9f;
        // Shifts the box from the pivot to the middle of the picture. With height 2 and PivotY 1
        // the offset is (0.5 - 1) * 2 = -1, one unit below the pivot; a centred pivot gives 0. It
        // uses the full size, not the 0.9 of the box, so the smaller box stays centred.
        collider.Offset = new Vector2((0.5f - layout.PivotX) * layout.Width, (0.5f - layout.PivotY) * layout.Height);
    }

    private static GameObject[] BuildFlies(Runtime rt, GameObject root)
    {
        var flies = new GameObject[PetLayout.FlyPositions.Count];
        var sprite = new Sprite("mosca", PetLayout.FlyArt, new Vector2(PetLayout.FlyWidth, PetLayout.FlyHeight));
        for (int i = 0; i < flies.Length; i++)
        {
            var (x, y) = PetLayout.FlyPositions[i];
            var fly = rt.Create("Mosca" + i, root.Transform);
            fly.Transform.LocalPosition = new Vector3(x, y, 0);
            var renderer = fly.AddComponent<SpriteRenderer>();
            renderer.Sprite = sprite;
            renderer.SortingLayerName = SortingLayer;
            renderer.SortingOrder = FlyOrder;
            // The fly's clip keys absolute local positions, so it needs the spot as well; without
            // x and y the fly would circle the root's origin. The index sets the pace: fly 0 loops
            // in 0.9 s, fly 2 in 0.9 + 0.17 * 2 = 1.24 s.
            fly.AddComponent<Animator>().Controller = PetAnimations.FlyController(i, x, y);
            // Flies start hidden, and their array index matches their number, which code that
            // shows them through Moscas relies on.
            fly.SetActive(false);
            flies[i] = fly;
        }
        return flies;
    }

    private static PartesDeModeloParaEstilista AddModel(GameObject root, Dictionary<string, GameObject> parts, List<SpriteRenderer> skin)
    {
        var model = root.AddComponent<PartesDeModeloParaEstilista>();
        // Movable groups are read with the indexer, so a name missing from the layout throws here,
        // while the drawn features go through Renderer and become null instead.
        model.caraMovible = parts["caraMovible"];
        model.orejas = new[] { parts["orejas"] };
        model.colorOrejasInternas = new[] { Renderer(parts, "orejaInternaIzq")!, Renderer(parts, "orejaInternaDer")! };
        model.colorPielPet = skin.ToArray();
        model.bocasEnModelo = Renderer(parts, "boca");
        model.ojosEnModelo = Renderer(parts, "ojos");
        model.marcasEnModelo = Renderer(parts, "marcas");
        model.cejasEnModelo = Renderer(parts, "cejas");
        model.cabezaEnModelo = Renderer(parts, "cabeza");
        model.narizEnModelo = Renderer(parts, "nariz");
        model.cejasMovibles = parts["cejasMovibles"];
        model.ojosMovibles = parts["ojosMovibles"];
        model.bocaMovibles = parts["bocaMovibles"];
        model.marcasMovibles = parts["marcasMovibles"];

        // The face's own markers hang on its parent, so they stay put when the face moves between
        // them. The feature markers hang on the face and travel with it.
        var face = parts["caraMovible"].Transform;
        (model.puntaCaraArriba, model.puntaCaraMedio, model.puntaCaraAbajo) = Markers(face.Parent!, "cara", face.LocalPosition, 0.25f);
        (model.cejaArriba, model.cejaMedio, model.cejaAbajo) = Markers(face, "ceja", parts["cejasMovibles"].Transform.LocalPosition, 0.15f);
        (model.ojosArriba, model.ojosMedio, model.ojosAbajo) = Markers(face, "ojos", parts["ojosMovibles"].Transform.LocalPosition, 0.15f);
        (model.bocaArriba, model.bocaMedio, model.bocaAbajo) = Markers(face, "boca", parts["bocaMovibles"].Transform.LocalPosition, 0.12f);
        (model.marcaArriba, model.marcaMedio, model.marcaAbajo) = Markers(face, "marca", parts["marcasMovibles"].Transform.LocalPosition, 0.15f);
        return model;
    }

    /// <summary>Three empty markers: the group's own place and a step above and below it.</summary>
    private static (GameObject, GameObject, GameObject) Markers(Transform parent, string prefix, Vector3 middle, float step)
    {
        var rt = parent.GameObject.Runtime;
        GameObject Marker(string suffix, float dy)
        {
            var marker = rt.Create(prefix + suffix, parent);
            marker.Transform.LocalPosition = middle + new Vector3(0, dy, 0);
            return marker;
        }
        // The order up, middle, down must match the assignments in AddModel. With middle y 1 and
        // step 0.25 the markers sit at 1.25, 1 and 0.75.
        return (Marker("Arriba", step), Marker("Medio", 0), Marker("Abajo", -step));
    }

    private static void AddClothing(GameObject root, Dictionary<string, GameObject> parts)
    {
        var clothes = root.AddComponent<PetPartesRopa>();
        clothes.SRcabeza = Renderer(parts, "SRcabeza");
        clothes.SRcabeza2 = Renderer(parts, "SRcabeza2");
        clothes.SRcabeza3 = Renderer(parts, "SRcabeza3");
        clothes.SRcuerpoSup = Renderer(parts, "SRcuerpoSup");
        clothes.SRcuerpoInf = Renderer(parts, "SRcuerpoInf");
        clothes.SRbrazoDer = Renderer(parts, "SRbrazoDer");
        clothes.SRbrazoIzq = Renderer(parts, "SRbrazoIzq");
        clothes.SRpiernaDer = Renderer(parts, "SRpiernaDer");
        clothes.SRpiernaIzq = Renderer(parts, "SRpiernaIzq");
        clothes.SRpieDer = Renderer(parts, "SRpieDer");
        clothes.SRpieIzq = Renderer(parts, "SRpieIzq");
        // From here on these are the body's own renderers, not the clothing layers over them. The
        // head is the same renderer as the model's cabezaEnModelo, so a change made through one
        // shows in the other.
        clothes.cabeza = Renderer(parts, "cabeza");
        clothes.cuerpoSup = Renderer(parts, "cuerpoSup");
        clothes.cuerpoInf = Renderer(parts, "cuerpoInf");
        clothes.brazoDer = Renderer(parts, "brazoDer");
        clothes.brazoIzq = Renderer(parts, "brazoIzq");
        clothes.piernaDer = Renderer(parts, "piernaDer");
        clothes.piernaIzq = Renderer(parts, "piernaIzq");
    }

    /// <summary>
    /// Gives null both for an unknown name and for a group that has no renderer.
    /// </summary>
    private static SpriteRenderer? Renderer(Dictionary<string, GameObject> parts, string name) =>
        parts.TryGetValue(name, out var go) ? go.GetComponent<SpriteRenderer>() : null;
}
