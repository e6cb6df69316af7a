using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Marks a place where a tap must not make the pet walk (panels, buttons, the chest, the pet's
/// own body): while the pointer is over it the house controller ignores taps. The pet carries
/// these from scene to scene, so the house controller is looked up again when the one found
/// first has gone with its scene.
/// </summary>
public sealed class ObjetoProhibidoMover : Behaviour
{
    public ControladorPaseo? controladorCasa;

    /// <summary>
    /// Forbid only while items can be dragged (furniture editing or wardrobe mode): a piece of
    /// furniture is a place to walk to, until the player is moving things around.
    /// </summary>
    public bool soloAlEditar;

    protected override void Start() => Buscar();

    protected override void OnPointerEnter()
    {
        if (controladorCasa == null) Buscar();
        var casa = controladorCasa;
        if (casa == null || soloAlEditar && !casa.EditandoObjetos) return;
        casa.LugarProhibido();
    }

    protected override void OnPointerExit()
    {
        if (controladorCasa == null) Buscar();
        controladorCasa?.LugarSeguro();
    }

    private void Buscar() => controladorCasa = FindWithTag(GameTags.Manager)?.GetComponent<ControladorPaseo>();

    /// <summary>Every control and panel under <paramref name="canvas"/> stops a tap on it from walking the pet.</summary>
    public static void Under(GameObject canvas)
    {
        var pending = new Stack<Transform>();
        pending.Push(canvas.Transform);
        while (pending.Count > 0)
        {
            var t = pending.Pop();
            var go = t.GameObject;
            bool takesPointer = go.GetComponent<Button>() != null || go.GetComponent<Image>() is { RaycastTarget: true };
            if (takesPointer && go.GetComponent<ObjetoProhibidoMover>() == null) go.AddComponent<ObjetoProhibidoMover>();
            foreach (var child in t.Children) pending.Push(child);
        }
    }
}
