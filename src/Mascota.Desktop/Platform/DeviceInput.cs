using Mascota.Engine;
using Raylib_cs;

namespace Mascota.Desktop.Platform;

/// <summary>
/// Copies the mouse and keyboard into the engine's input once per frame. raylib polls the devices
/// inside <c>EndDrawing</c>, so what this reads is what happened since the last frame was shown.
/// The mouse stands in for the touch screen: left is the primary button, right the secondary.
/// </summary>
internal static class DeviceInput
{
    private static readonly MouseButton[] Buttons = { MouseButton.Left, MouseButton.Right };

    public static void Read(InputFrame input, Viewport view)
    {
        input.ClearEvents();
        input.KeysHeld.Clear();
        var mouse = Raylib.GetMousePosition();
        input.MoveTo(new System.Numerics.Vector2(mouse.X - view.X, mouse.Y - view.Y));
        for (int i = 0; i < Buttons.Length; i++)
        {
            // A click can go down and up between two frames: both events count, and held is what the device says now.
            var button = (PointerButton)i;
            if (Raylib.IsMouseButtonPressed(Buttons[i])) input.Press(button);
            if (Raylib.IsMouseButtonReleased(Buttons[i])) input.Release(button);
            input.Held[i] = Raylib.IsMouseButtonDown(Buttons[i]);
        }
        foreach (var (game, device) in KeyMap.Pairs)
        {
            if (Raylib.IsKeyPressed(device) || Raylib.IsKeyPressedRepeat(device) && KeyMap.Repeats(game)) input.PressKey(game);
            if (Raylib.IsKeyDown(device)) input.KeysHeld.Add(game);
        }
        ReadTyped(input);
        ReadDropped(input);
    }

    private static void ReadTyped(InputFrame input)
    {
        for (int c = Raylib.GetCharPressed(); c > 0; c = Raylib.GetCharPressed())
            if (c <= 0x10FFFF && (c < 0xD800 || c > 0xDFFF)) input.Typed.Append(char.ConvertFromUtf32(c));
    }

    private static unsafe void ReadDropped(InputFrame input)
    {
        if (!Raylib.IsFileDropped()) return;
        var files = Raylib.LoadDroppedFiles();
        try
        {
            for (int i = 0; i < files.Count; i++)
            {
                var path = System.Runtime.InteropServices.Marshal.PtrToStringUTF8((nint)files.Paths[i]);
                if (!string.IsNullOrEmpty(path)) input.Drop(path);
            }
        }
        finally
        {
            Raylib.UnloadDroppedFiles(files);
        }
    }
}
