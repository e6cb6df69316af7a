using System.Numerics;
using Mascota.Engine;

namespace Mascota.Scenery;

/// <summary>
/// The clouds a generator has sent out that have finished their drift: each waits here, hidden,
/// and goes out again instead of a new copy of a template. Once a scene's sky is full its
/// generators make nothing more, so its frames allocate nothing for the clouds. A copied
/// generator starts with an empty pool of its own.
/// </summary>
public sealed class CloudPool : ICopyRemappable
{
    private readonly List<(GameObject Template, MoverNubes Cloud)> _resting = new();

    /// <summary>
    /// A cloud of this template at this position: a rested one sent out again (one of this
    /// template, else one of another template of the same shape, given this one's pictures), or a
    /// new copy.
    /// </summary>
    public GameObject Send(Behaviour owner, GameObject template, Vector3 position)
    {
        int found = Resting(template, sameTemplate: true);
        if (found < 0) found = Resting(template, sameTemplate: false);
        if (found >= 0)
        {
            var cloud = _resting[found].Cloud;
            _resting.RemoveAt(found);
            Restyle(cloud.Transform, template.Transform);
            var t = cloud.Transform;
            t.Position = position;
            t.LocalEulerAngles = Vector3.Zero;
            cloud.GameObject.SetActive(true);
            cloud.Relaunch(template);
            return cloud.GameObject;
        }
        var copy = owner.Instantiate(template, position, Vector3.Zero);
        copy.GetComponent<MoverNubes>()?.ReturnTo(this, template);
        return copy;
    }

    /// <summary>Where a rested cloud waits that can go out as this template; -1 if none. Clouds removed by something else meanwhile are dropped.</summary>
    private int Resting(GameObject template, bool sameTemplate)
    {
        for (int i = 0; i < _resting.Count; i++)
        {
            var (from, cloud) = _resting[i];
            if (cloud == null)
            {
                _resting.RemoveAt(i--);
                continue;
            }
            if (sameTemplate ? ReferenceEquals(from, template) : SameShape(cloud.Transform, template.Transform)) return i;
        }
        return -1;
    }

    /// <summary>The same objects under one another, each with a picture where the other has one.</summary>
    private static bool SameShape(Transform cloud, Transform template)
    {
        if (cloud.ChildCount != template.ChildCount) return false;
        if (cloud.GameObject.GetComponent<SpriteRenderer>() is null != template.GameObject.GetComponent<SpriteRenderer>() is null) return false;
        for (int i = 0; i < cloud.ChildCount; i++)
            if (!SameShape(cloud.GetChild(i), template.GetChild(i))) return false;
        return true;
    }

    /// <summary>The template's pictures, places and sizes, on a cloud of the same shape.</summary>
    private static void Restyle(Transform cloud, Transform template)
    {
        cloud.LocalScale = template.LocalScale;
        if (cloud.GameObject.GetComponent<SpriteRenderer>() is { } renderer) renderer.Sprite = template.GameObject.GetComponent<SpriteRenderer>()!.Sprite;
        for (int i = 0; i < cloud.ChildCount; i++)
        {
            var child = cloud.GetChild(i);
            child.LocalPosition = template.GetChild(i).LocalPosition;
            Restyle(child, template.GetChild(i));
        }
    }

    /// <summary>A cloud whose drift is over.</summary>
    internal void Rest(MoverNubes cloud, GameObject template)
    {
        cloud.GameObject.SetActive(false);
        _resting.Add((template, cloud));
    }

    public object CopyWith(Func<object?, object?> remap) => new CloudPool();
}
