namespace Mascota.Engine;

/// <summary>An <see cref="AnimationEvent"/> calling scripts of type <typeparamref name="T"/>.</summary>
internal sealed class ScriptAnimationEvent<T> : AnimationEvent where T : Behaviour
{
    private readonly Action<T> _call;

    public ScriptAnimationEvent(float time, Action<T> call) : base(time) => _call = call;

    public override string TargetName => typeof(T).Name;

    internal override bool Fire(GameObject target)
    {
        var components = target.ComponentList;
        bool heard = false;
        // Components leave the list only at the end of the frame, so the entries present now are a snapshot.
        for (int i = 0, count = components.Count; i < count && i < components.Count; i++)
        {
            if (components[i] is not T script || script.IsDestroyed) continue;
            heard = true;
            try
            {
                _call(script);
            }
            catch (Exception e) when (e is not ScriptException)
            {
                script.Runtime.ReportScriptError(script, "animation event", e);
            }
        }
        return heard;
    }
}
