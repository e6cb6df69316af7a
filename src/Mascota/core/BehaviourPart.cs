using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// One job of a big script, split out so the script keeps only its surface (the fields and
/// methods other scripts and controls use) and each part stays small. A part works on its
/// owner's fields; a copy of the owner (a template copy) gets parts of its own.
/// </summary>
public abstract class BehaviourPart<TOwner> : ICopyRemappable where TOwner : Behaviour
{
    protected BehaviourPart(TOwner owner) => Owner = owner;

    protected TOwner Owner { get; }

    public object CopyWith(Func<object?, object?> remap) => WithOwner((TOwner)(remap(Owner) ?? Owner));

    /// <summary>The same part working for another owner.</summary>
    protected abstract BehaviourPart<TOwner> WithOwner(TOwner owner);
}
