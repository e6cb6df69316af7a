using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// A place the pet walks about in (the house, the mall, the shop): a tap on the floor walks or
/// runs the pet there (<see cref="PetWalker"/>), holding an arrow pans the camera between the
/// place's ends (<see cref="PanoramaCasa"/>), and controls, panels and modes keep taps from
/// walking it. The house adds its panels on top of this.
/// </summary>
public class ControladorPaseo : Behaviour
{
    public const float EscalaPet = 0.7f;
    public const int VelocidadCamara = 6;
    public static readonly Vector3 PosicionInicialPet = new(-0.66f, -3.89f, 1f);

    /// <summary>How a walking place stands the pet at <paramref name="at"/>: its walking size, doing what it was doing.</summary>
    public static PetPlacing Standing(Vector3 at) => new(at, EscalaPet);

    public GameObject? objetoFlechaDer, objetoFlechaIzq;
    public bool enFlechas;
    public float casaMax, casaMin;
    public bool clickEnCanvas;
    public GameObject? flechaDerActiva, flechaDerInactiva, flechaIzqActiva, flechaIzqInactiva;
    public int velocidad;
    public GameObject? camara;
    public bool movDer, movIzq;

    private readonly PanoramaCasa _panorama;

    public ControladorPaseo()
    {
        Paseo = new PetWalker(this);
        _panorama = new PanoramaCasa(this);
    }

    /// <summary>The player's pet's walk; the fields below read and write it.</summary>
    public PetWalker Paseo { get; private set; }

    public GameObject? personaje { get => Paseo.Pet; set => Paseo.Pet = value; }
    public Animator? animatorPersonaje { get => Paseo.PetAnimator; set => Paseo.PetAnimator = value; }
    public float velCorrer { get => Paseo.RunSpeed; set => Paseo.RunSpeed = value; }
    public float velCaminar { get => Paseo.WalkSpeed; set => Paseo.WalkSpeed = value; }
    public Vector3 posisionObjetivo { get => Paseo.Target; set => Paseo.Target = value; }
    public bool estaCorriendo { get => Paseo.Running; set => Paseo.Running = value; }
    public bool estaCaminando { get => Paseo.Walking; set => Paseo.Walking = value; }
    public float distancia { get => Paseo.Distance; set => Paseo.Distance = value; }
    public float distanciaDeCaminiar { get => Paseo.RunDistance; set => Paseo.RunDistance = value; }
    public bool pararPersonaje { get => Paseo.Frozen; set => Paseo.Frozen = value; }
    public bool enTiendaBasica { get => Paseo.LongWalk; set => Paseo.LongWalk = value; }

    /// <summary>While true, a place the player drags things in (furniture, garments) is being edited.</summary>
    public virtual bool EditandoObjetos => false;

    /// <summary>Whether a tap on the floor may walk the pet at all (a control under the pointer or a held arrow still stops it).</summary>
    public virtual bool ToqueCamina => true;

    protected override void Start()
    {
        EmpezarPaseo();
        flechaDerInactiva?.SetActive(false);
        flechaIzqInactiva?.SetActive(false);
    }

    protected override void OnEnable() => PetProgress.Of(Runtime).Changed += NoticeProgress;

    protected override void OnDisable() => PetProgress.Of(Runtime).Changed -= NoticeProgress;

    private void NoticeProgress(PetStat stat)
    {
        if (stat == PetStat.Happiness) Paseo.NoticeHappiness();
    }

    protected override void Update()
    {
        Paseo.Update();
        if (Input.GetButtonDown(PointerButton.Primary) && ToqueCamina && !Paseo.Busy && !movDer && !movIzq && !clickEnCanvas)
        {
            Log.Info("me muevo");
            EstablecerPosicionObjetivo();
        }
        Paseo.Step();
        _panorama.Update();
    }

    /// <summary>Finds the pet the shell has stood where the place puts it.</summary>
    private void EmpezarPaseo()
    {
        personaje = FindWithTag(PetBuilder.PlayerTag);
        animatorPersonaje = personaje?.GetComponent<Animator>();
    }

    public void MovDerTrue() => movDer = true;
    public void MovDerFalse() => movDer = false;
    public void MovIzqTrue() => movIzq = true;
    public void MovIzqFalse() => movIzq = false;
    public void mouseEnFlecha() => enFlechas = true;
    public void mouseFueraFlecha() => enFlechas = false;

    public void MoverCamaraDer() => _panorama.MoverDer();
    public void MoverCamaraIzq() => _panorama.MoverIzq();

    /// <summary>The keyboard's ring went to something of the place, maybe off screen: the view pans there, at the arrows' speed.</summary>
    public void Mirar(BoxCollider2D lugar) => _panorama.Mirar(lugar);

    /// <summary>Brings the view back between <see cref="casaMin"/> and <see cref="casaMax"/>.</summary>
    public void LimitarCamara() => _panorama.Limitar();

    public void EstablecerPosicionObjetivo() => Paseo.WalkToPointer();
    public void moverPersonaje() => Paseo.Move();
    public void paraPetCasa() => Paseo.Stop();

    public void LugarProhibido() => clickEnCanvas = true;
    public void LugarSeguro() => clickEnCanvas = false;
}
