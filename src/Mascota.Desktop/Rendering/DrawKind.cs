/*
 * Tells FrameRenderer.Emit which painter to call for a DrawCommand.
 */
namespace Mascota.Desktop.Rendering;

internal enum DrawKind { Textured, Solid, Label, Line }
