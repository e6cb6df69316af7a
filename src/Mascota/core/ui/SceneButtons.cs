using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Gives every button of a scene the game's feedback: the click sound (unless the button has its
/// own, or "" for none) and the bounce. It looks again whenever objects have come or gone, so
/// buttons copied from templates during play get it too. Every scene shell has one.
/// </summary>
public sealed class SceneButtons : Behaviour
{
    private int _objectsSeen = -1;

    protected override void Update()
    {
        var objects = Runtime.Objects;
        if (objects.Count == _objectsSeen) return;
        _objectsSeen = objects.Count;
        for (int i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (go == null || go.GetComponent<Button>() is not { } button) continue;
            button.Sound ??= Sounds.Button;
            if (go.GetComponent<ButtonBounce>() == null) go.AddComponent<ButtonBounce>().button = button;
        }
    }
}
