namespace Mascota.Engine;

/// <summary>
/// A value held by a component that itself refers to scene objects (a button's bound method,
/// say). When a template is copied, the copy gets <see cref="CopyWith"/> with a function that
/// maps each reference inside the template to its copy.
/// </summary>
public interface ICopyRemappable
{
    object CopyWith(Func<object?, object?> remap);
}
