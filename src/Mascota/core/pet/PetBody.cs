using Mascota.Engine;

namespace Mascota.Core;

/// <summary>A pet being built, as the places of the game see it when they add their own scripts to it.</summary>
public sealed class PetBody
{
    private readonly Dictionary<string, GameObject> _parts;

    internal PetBody(GameObject root, Dictionary<string, GameObject> parts, IReadOnlyList<GameObject> bodyParts, NoDestruirEntreEscenas navigator)
    {
        Root = root;
        _parts = parts;
        BodyParts = bodyParts;
        Navigator = navigator;
    }

    /// <summary>The pet's root object, tagged "Player".</summary>
    public GameObject Root { get; }

    /// <summary>The parts with a body collider and a body-part tag (head, torso, arms, legs, feet).</summary>
    public IReadOnlyList<GameObject> BodyParts { get; }

    /// <summary>The pet's navigator: it switches scene scripts on in their scenes only.</summary>
    public NoDestruirEntreEscenas Navigator { get; }

    /// <summary>The part with this name (see <see cref="PetLayout"/>); throws for a name the pet does not have.</summary>
    public GameObject Part(string name) =>
        _parts.TryGetValue(name, out var part) ? part : throw new KeyNotFoundException($"The pet has no part '{name}'.");
}
