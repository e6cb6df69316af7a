using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// What the places of the game add to every pet of one run: scripts on its parts and states of
/// its animator. The game's composition fills it once when it sets the runtime up; the pet
/// builder applies it to each pet it makes. One per runtime, so runs never share a pet's
/// controller.
/// </summary>
public sealed class PetAssembly
{
    private readonly List<Action<PetBody>> _parts = new();
    private readonly List<Action<AnimatorController>> _states = new();
    private readonly List<Action<PartesDeModeloParaEstilista>> _looks = new();
    private Action<PartesDeModeloParaEstilista, PetCard>? _painter;
    private AnimatorController? _controller;

    /// <summary>The assembly of this runtime (empty until the game's composition fills it).</summary>
    public static PetAssembly Of(Runtime runtime) => runtime.Services.GetOrAdd(static () => new PetAssembly());

    /// <summary>Adds a place's scripts to each pet, after its core parts are built.</summary>
    public PetAssembly Add(Action<PetBody> addParts)
    {
        _parts.Add(addParts);
        return this;
    }

    /// <summary>Adds what every pet's face is made of (a friend's pet too), before any place's scripts.</summary>
    public PetAssembly AddLook(Action<PartesDeModeloParaEstilista> addLook)
    {
        _looks.Add(addLook);
        return this;
    }

    /// <summary>Sets how a pet's face takes a design (the fourteen values of a <see cref="PetCard"/>).</summary>
    public PetAssembly PaintWith(Action<PartesDeModeloParaEstilista, PetCard> painter)
    {
        _painter = painter;
        return this;
    }

    /// <summary>Gives the pet's face the card's design; nothing happens before the composition has set a painter.</summary>
    public void Paint(PartesDeModeloParaEstilista model, PetCard card) => _painter?.Invoke(model, card);

    /// <summary>Adds a place's states and triggers to the pet's animator controller.</summary>
    public PetAssembly AddStates(Action<AnimatorController> addStates)
    {
        if (_controller != null) throw new InvalidOperationException("Pet animation states must be added before the first pet is built.");
        _states.Add(addStates);
        return this;
    }

    /// <summary>The pet's controller for this run: the core states and every place's own, built once.</summary>
    public AnimatorController Controller => _controller ??= BuildController();

    internal void ApplyLooks(PartesDeModeloParaEstilista model)
    {
        foreach (var add in _looks) add(model);
    }

    internal void Apply(PetBody body)
    {
        foreach (var add in _parts) add(body);
    }

    private AnimatorController BuildController()
    {
        var controller = PetAnimations.BuildController();
        foreach (var add in _states) add(controller);
        return controller;
    }
}
