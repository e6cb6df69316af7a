using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// A behaviour that shows something of the pet's progress: it hears every change of the stats it
/// cares for (<see cref="Cares"/>) while enabled, and <see cref="TakeChange"/> says once, on its
/// own frame step, that there is something new to show. Nothing is read while nothing changes.
/// </summary>
public abstract class ProgressListener : Behaviour
{
    private PetProgress? _progress;
    private bool _changed = true;

    protected PetProgress Progress => _progress ??= PetProgress.Of(Runtime);

    protected override void OnEnable()
    {
        Progress.Changed += Notice;
        _changed = true;
    }

    protected override void OnDisable() => Progress.Changed -= Notice;

    protected virtual bool Cares(PetStat stat) => true;

    /// <summary>Marks a change heard from elsewhere (another source the behaviour listens to).</summary>
    protected void NoticeChange() => _changed = true;

    /// <summary>True once after each run of changes.</summary>
    protected bool TakeChange()
    {
        if (!_changed) return false;
        _changed = false;
        return true;
    }

    private void Notice(PetStat stat)
    {
        if (Cares(stat)) _changed = true;
    }
}
