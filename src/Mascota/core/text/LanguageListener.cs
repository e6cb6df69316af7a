using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// A script that says something again whenever the player switches language, also while its panel
/// is closed. It listens from <see cref="Listen"/> (or, for a copy of a template, from its Awake)
/// until it is destroyed.
/// </summary>
public abstract class LanguageListener : Behaviour
{
    private Texts? _texts;

    protected Texts? Listened => _texts;

    /// <summary>True once the script has something to say (a copy listens only then).</summary>
    protected abstract bool HasSomethingToSay { get; }

    /// <summary>Called after every switch of language.</summary>
    protected abstract void SayAgain();

    internal void LanguageChanged() => SayAgain();

    protected void Listen(Texts texts)
    {
        _texts = texts;
        texts.Listen(this);
    }

    /// <summary>A copy of a template carries its fields, but listens for itself.</summary>
    protected override void Awake()
    {
        if (HasSomethingToSay) Listen(Texts.Of(Runtime));
    }

    protected override void OnDestroy() => _texts?.Forget(this);
}
