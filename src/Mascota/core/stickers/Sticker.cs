namespace Mascota.Core;

/// <summary>A goal of the sticker book: its stored id, what the book calls it and asks for, the colour of its badge, the counter and mark that earn it, and the platinum it pays once.</summary>
public sealed record Sticker(string Id, string Title, string Goal, string Colour, StickerCounter Counter, int Target, int Platinum);
