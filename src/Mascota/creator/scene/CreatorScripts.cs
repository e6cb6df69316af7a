/*
 * Puts the creator's behaviours on one object and connects them in two rounds. Create adds them,
 * gives the selectors their tab controller and art, and links the history, the random design and
 * the saver to the selectors. The panel and side-control builders then bind buttons to these
 * instances, and Wire passes the images and rings they made back to the scripts. So Create comes
 * before the builders and Wire after them. FillArt reads FeatureCatalog.Colours, which
 * CreatorScene prepares before calling Create. Confirmacion is wired by CreatorScene itself, as it
 * needs objects from outside these builders.
 */
using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>The creator's scripts on one object, wired to each other; the panels bind their buttons to them.</summary>
internal sealed class CreatorScripts
{
    /// <summary>
    /// Shared by the mover and the eight feature selectors, which each get a reference to it in
    /// WireTabs.
    /// </summary>
    public required ControladorPestañas Pestañas { get; init; }
    public required EstilistaMoverCara Mover { get; init; }
    public required ContoladorDeBotones Botones { get; init; }
    public required ControladorEstilistaColorPiel Piel { get; init; }
    public required ControladorEstilistaCabezas Cabezas { get; init; }
    public required ControladorEstilistaOrejas Orejas { get; init; }
    public required ControladorEstilistaCejas Cejas { get; init; }
    /// <summary>
    /// The eye selector, although its type name mentions no feature: FillArt gives it the eye art.
    /// </summary>
    public required ControladorEstilista Ojos { get; init; }
    public required ControladorEstilistasNariz Nariz { get; init; }
    /// <summary>
    /// The mouth selector; its operations are named after eyebrows, so go by the property and not
    /// by the method name.
    /// </summary>
    public required ControladroEstilistaBocas Bocas { get; init; }
    public required ControladorEstilistasMarcas Marcas { get; init; }
    public required ControladorEstilistaGeneros Generos { get; init; }
    /// <summary>
    /// Buttons call this after the selector's own operation, so what it records is the state after
    /// the change.
    /// </summary>
    public required ControladorEstilistaDeshacer Historia { get; init; }
    public required ControladorBotonAleatorio Aleatorio { get; init; }
    public required ControladorEstilistaConfirmacion Confirmacion { get; init; }

    public static CreatorScripts Create(Runtime rt)
    {
        var go = rt.Create("Estilista");
        // Added before the initializer below, whose members run in the order written; that order
        // is therefore also the order of the components on the object.
        var tabs = go.AddComponent<ControladorPestañas>();
        T Add<T>() where T : Behaviour, new() => go.AddComponent<T>();
        // The properties are required, so a script left out here fails to compile rather than
        // staying null.
        var scripts = new CreatorScripts
        {
            Pestañas = tabs,
            Mover = Add<EstilistaMoverCara>(),
            Botones = Add<ContoladorDeBotones>(),
            Piel = Add<ControladorEstilistaColorPiel>(),
            Cabezas = Add<ControladorEstilistaCabezas>(),
            Orejas = Add<ControladorEstilistaOrejas>(),
            Cejas = Add<ControladorEstilistaCejas>(),
            Ojos = Add<ControladorEstilista>(),
            Nariz = Add<ControladorEstilistasNariz>(),
            Bocas = Add<ControladroEstilistaBocas>(),
            Marcas = Add<ControladorEstilistasMarcas>(),
            Generos = Add<ControladorEstilistaGeneros>(),
            Historia = Add<ControladorEstilistaDeshacer>(),
            Aleatorio = Add<ControladorBotonAleatorio>(),
            Confirmacion = Add<ControladorEstilistaConfirmacion>(),
        };
        // No property keeps this one, as no button or wiring here has to reach it.
        go.AddComponent<ControladorEstilistaAnimaciones>();
        // These steps write into the components made above, so they can only follow the
        // initializer.
        scripts.WireTabs();
        scripts.WireFeatures();
        scripts.FillArt();
        return scripts;
    }

    /// <summary>Hands the panels and the side controls their builders made to the scripts that show them, once.</summary>
    public void Wire(CreatorPanelParts panels, CreatorSideParts side)
    {
        // Besides its tabs and panels, the tab controller receives both sets of face-position
        // buttons, the working one and the greyed one.
        Pestañas.Wire(panels.Tabs, panels.Panels, side.Working, side.Greyed);
        Botones.Wire(side.Positions, side.PositionChosen, side.PositionNormal);
        Generos.Wire(side.Genders, side.GenderOn, side.GenderOff);
        Piel.Wire(panels.Skin);
        // Heads and marks also take one colour row per type, and ears a single row; eyebrows,
        // eyes, mouth and nose take rings alone.
        Cabezas.Wire(panels.Head, panels.HeadColourSets);
        Cejas.Wire(panels.Brows);
        Ojos.Wire(panels.Eyes);
        Orejas.Wire(panels.Ears, panels.EarColours);
        Bocas.Wire(panels.Mouth);
        Marcas.Wire(panels.Marks, panels.MarkColourSets);
        Nariz.Wire(panels.Nose);
    }

    /// <summary>
    /// A new selector that uses the tabs needs a line here; the compiler will not point out a
    /// missing one, and its field would keep its default.
    /// </summary>
    private void WireTabs()
    {
        Mover.controladorPestañas = Pestañas;
        Piel.controladorPestañas = Pestañas;
        Cabezas.controladorPestañas = Pestañas;
        Orejas.controladorPestañas = Pestañas;
        Cejas.controladorPestañas = Pestañas;
        Ojos.controladorPestañas = Pestañas;
        Nariz.controladorPestañas = Pestañas;
        Bocas.controladorPestañas = Pestañas;
        Marcas.controladorPestañas = Pestañas;
    }

    /// <summary>The options of every feature: base looks, colour sets and skin colours from the art families.</summary>
    private void FillArt()
    {
        var art = FeatureCatalog.Get;
        var colours = FeatureCatalog.Colours;
        Piel.colorDePiel = art.Skin;
        Cabezas.tipoCab = art.Heads;
        // Each head's colours are wrapped in an object, and Select keeps the order, so set t lands
        // at index t. The colour sets must therefore be listed in the same order as the heads. The
        // features below follow the same pattern.
        Cabezas.colorDeCab = colours.HeadColours.Select(c => new ControladorEstilistaCabezas.ColorCabeza { colores = c }).ToArray();
        // ColorBocas here is the type nested in the ear selector, not the mouth selector's type of
        // the same name.
        Orejas.colorDeOrejas = colours.EarInner.Select(c => new ControladorEstilistaOrejas.ColorBocas { colores = c }).ToArray();
        // These are positions in the ear art, so reordering the ears means updating them. In the
        // grid of ten columns, 24 is row 24 / 10 = 2, column 24 % 10 = 4, counted from zero.
        Orejas.noMostarColores = SinColorDeOrejas;
        Cejas.tipoCejas = art.Brows;
        Cejas.colorDeCejas = colours.BrowColours.Select(c => new ControladorEstilistaCejas.ColorCejas { colores = c }).ToArray();
        Ojos.tipoOjos = art.Eyes;
        Ojos.colorDeOjos = colours.EyeColours.Select(c => new ControladorEstilista.ColorOjos { colores = c }).ToArray();
        Nariz.tipoNar = art.Noses;
        Nariz.colorDeNar = colours.NoseColours.Select(c => new ControladorEstilistasNariz.ColorNariz { colores = c }).ToArray();
        Bocas.tipoBocas = art.Mouths;
        Bocas.colorDeBocas = colours.MouthColours.Select(c => new ControladroEstilistaBocas.ColorBocas { colores = c }).ToArray();
        Marcas.tipoMarcas = art.Marks;
        Marcas.colorDeMarcas = colours.MarkColours.Select(c => new ControladorEstilistasMarcas.ColorCejas { colores = c }).ToArray();
    }

    /// <summary>The feathery tufts and the little nubs have hardly any inner ear to colour.</summary>
    public static readonly int[] SinColorDeOrejas = { 24, 25 };

    /// <summary>The history, the random design and the idle saver reach the same eight selectors.</summary>
    private void WireFeatures()
    {
        // The tuples below pair names and selectors purely by position, so both sides must be
        // changed together.
        var h = Historia;
        (h.controladorEstilistaColorPiel, h.controladorEstilistaCabezas, h.controladorEstilistasNariz, h.controladorEstilistaOrejas) = (Piel, Cabezas, Nariz, Orejas);
        (h.controladorEstilistaCejas, h.controladroEstilistaBocas, h.controladorEstilistasMarcas, h.controladorEstilistaOjos) = (Cejas, Bocas, Marcas, Ojos);
        // The history also holds the random button's script, besides the selectors.
        h.controladorBotonAleatorio = Aleatorio;
        // The eyebrow field is spelled controladorEstilistasCejas on this script, with an extra s
        // that the history and the saver lack, so the blocks cannot be copied unchanged.
        var r = Aleatorio;
        (r.controladorEstilistaColorPiel, r.controladorEstilistaCabezas, r.controladorEstilistasNariz, r.controladorEstilistaOrejas) = (Piel, Cabezas, Nariz, Orejas);
        (r.controladorEstilistasCejas, r.controladroEstilistaBocas, r.controladorEstilistasMarcas, r.controladorEstilistaOjos) = (Cejas, Bocas, Marcas, Ojos);
        // The saver goes on the same object as the other scripts, reached through Historia because
        // this method has no other handle on it.
        var saver = Historia.GameObject.AddComponent<GuardarEstilista>();
        (saver.controladorEstilistaColorPiel, saver.controladorEstilistaCabezas, saver.controladorEstilistasNariz, saver.controladorEstilistaOrejas) = (Piel, Cabezas, Nariz, Orejas);
        (saver.controladorEstilistaCejas, saver.controladroEstilistaBocas, saver.controladorEstilistasMarcas, saver.controladorEstilistaOjos) = (Cejas, Bocas, Marcas, Ojos);
    }
}
