using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The pet's name over its head, in the interface's crisp text: it follows the pet as it walks
/// and the camera as it pans or zooms, and hides while the pet is hidden.
/// </summary>
public sealed class EtiquetaNombre : Behaviour
{
    /// <summary>Height of the tag above the pet's feet, in pet units (the ears reach about 6.4).</summary>
    public const float Altura = 6.9f;

    private ControladorCasa casa = null!;
    private Canvas canvas = null!;
    private Label texto = null!;
    private RectTransform? _rect;

    /// <summary>Takes the house, its canvas and the tag's own text, once, from the house's HUD.</summary>
    public void Wire(ControladorCasa house, Canvas hud, Label tag) => (casa, canvas, texto) = (house, hud, tag);

    protected override void Start()
    {
        _rect = GetComponent<RectTransform>();
        if (_rect != null) _rect.PlacedByScript = true;
        texto.Text = PetName.Shown(PetName.Stored(Settings));
    }

    protected override void LateUpdate()
    {
        var pet = casa.personaje;
        var camera = MainCamera;
        if (pet == null || camera == null || _rect == null) return;
        var scale = pet.Transform.LocalScale;
        bool shown = scale.X != 0 && scale.Y != 0;
        if (texto.Enabled != shown) texto.Enabled = shown;
        if (!shown) return;
        var head = pet.Transform.Position + new Vector3(0, Altura * MathF.Abs(scale.Y), 0);
        _rect.AnchoredPosition = canvas.ScreenToCanvas(camera.WorldToScreenPoint(head));
    }
}
