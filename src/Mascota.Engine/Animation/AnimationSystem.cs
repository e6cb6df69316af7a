namespace Mascota.Engine;

/// <summary>Advances every live animator once a frame, after the delayed calls and before LateUpdate.</summary>
public sealed class AnimationSystem
{
    private readonly Runtime _runtime;
    private readonly List<Animator> _live = new();

    public AnimationSystem(Runtime runtime) => _runtime = runtime;

    public void Advance(float dt)
    {
        _live.Clear();
        foreach (var a in _runtime.AnimatorList)
            if (a.IsActiveAndEnabled && a.Controller != null) _live.Add(a);
        foreach (var a in _live)
        {
            if (!a.IsActiveAndEnabled) continue;
            try { a.Advance(dt); }
            catch (Exception e) { _runtime.ReportScriptError(a, "Animator", e); }
        }
    }
}
