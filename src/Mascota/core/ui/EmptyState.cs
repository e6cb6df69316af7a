/*
 * Shows a message while a list has no active child. Build creates the label and attaches the
 * component to the page; Update then checks the list again each time it runs, so code changing the
 * list need not notify it.
 */
using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>A message that shows in a list while the list has nothing in it ("No favourites yet").</summary>
public sealed class EmptyState : Behaviour
{
    public Transform? list;
    public GameObject? message;

    public static EmptyState Build(Transform page, Transform list, string text, Vector2 size, float fontSize = 21)
    {
        var label = UiKit.Text(page, "MensajeVacio", text, UiKit.Centre, Vector2.Zero, size, fontSize);
        label.Color = Color.Hex(UiKit.TextDark).WithAlpha(0.7f);
        var empty = page.GameObject.AddComponent<EmptyState>();
        empty.list = list;
        empty.message = label.GameObject;
        return empty;
    }

    protected override void Update()
    {
        if (list == null || message == null) return;
        // A list without children counts as empty, as does one whose children are all inactive;
        // the loop stops at the first active child.
        bool empty = true;
        var children = list.Children;
        for (int i = 0; i < children.Count && empty; i++)
            empty = !children[i].GameObject.ActiveSelf;
        if (message.ActiveSelf != empty) message.SetActive(empty);
    }
}
