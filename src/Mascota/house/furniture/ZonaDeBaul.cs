using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// A chest on a panel: while the button is held with the pointer over it, the house knows that
/// a release here puts the dragged item back into the inventory. It glows while something
/// dragged is over it, so the player sees the drop will land.
/// </summary>
public abstract class ZonaDeBaul : Behaviour
{
    public bool enInventario;
    public ControladorCasa? controladorCasa;

    private static readonly Color Glow = Color.Hex(Palette.DropGlow);
    private Image? _image;
    private float _glowTime;

    public bool Brillando { get; private set; }

    protected override void Start()
    {
        controladorCasa = FindWithTag(HouseTags.Manager)?.GetComponent<ControladorCasa>();
        _image = GameObject.GetComponent<Image>();
    }

    protected override void OnPointerOver()
    {
        if (!Input.GetButton(PointerButton.Primary)) return;
        enInventario = true;
        if (controladorCasa != null) controladorCasa.enInventario = true;
        var casa = controladorCasa;
        SetGlow(casa != null && (casa.moviendoObjeto || casa.puedoMoverRopaCasa));
    }

    protected override void OnPointerExit()
    {
        enInventario = false;
        if (controladorCasa != null) controladorCasa.enInventario = false;
        SetGlow(false);
    }

    protected override void LateUpdate()
    {
        if (!Brillando) return;
        if (!Input.GetButton(PointerButton.Primary)) { SetGlow(false); return; }
        _glowTime += Time.UnscaledDeltaTime;
        float s = ReducedMotion.In(Runtime) ? 1.05f : 1.05f + 0.03f * MathF.Sin(_glowTime * 10f);
        Transform.LocalScale = new Vector3(s, s, 1);
    }

    private void SetGlow(bool on)
    {
        if (on == Brillando) return;
        Brillando = on;
        _glowTime = 0;
        if (_image != null) _image.Color = on ? Glow : Color.White;
        if (!on) Transform.LocalScale = Vector3.One;
    }
}
