using System.Collections;

namespace Mascota.Engine;

/// <summary>
/// A running stepwise routine. It yields <c>null</c> (next frame), a <see cref="WaitForSeconds"/>,
/// a <see cref="WaitForEndOfFrame"/>, or another routine's enumerator to run that one to its end first.
/// </summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Frames = new();
    internal readonly Behaviour Owner;
    internal double ResumeAt;
    internal bool AtEndOfFrame;
    internal long ResumeFrame;

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        Frames.Push(body);
    }

    public bool Finished { get; internal set; }
}
