/*
 * Builds SVG text for the race characters and turns it into sprites. A drawing method fills
 * colours into fixed shapes and hands the fragments to Svg, which wraps them in a root element
 * whose viewBox equals the stated pixel size; a caller such as RaceCharacters then passes that
 * text to Sprite with a size in world units. Nothing is cached here and no state is kept, so the
 * same arguments give the same text. SVG paints in document order, so the order in which fragments
 * are joined decides what covers what.
 */
using System.Globalization;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>
/// Art of the race: the pieces drawn from files under art/, and the characters drawn by code
/// because they come in colours (spectators, rival runners). Everything shares the game's
/// outline colour and soft cartoon shapes.
/// </summary>
public static class RaceArt
{
    public const string Folder = "minigames/race/art/";
    private const string Outline = Palette.Outline;

    /// <summary>
    /// A new kind of ears needs its own arm in both switches below. Their fallbacks differ, so a
    /// value without an arm gets bunny ears on a spectator and bear ears on a rival, with no error
    /// to show it.
    /// </summary>
    public enum Ears { Cat, Bear, Bunny }

    /// <summary>
    /// Takes the bare name, without folder or extension: "cono" gives
    /// "minigames/race/art/cono.svg". It only joins text and does not check that the file exists.
    /// </summary>
    public static string File(string name) => Folder + name + ".svg";

    /// <summary>A spectator in the stands: an animal with a coloured shirt cheering with both arms up (80 x 100).</summary>
    public static string Spectator(string fur, string shirt, Ears ears)
    {
        // Bunny is the fallback arm. The ears reach below the top of the head circle (y 16), and
        // the head is painted later, so their bases are hidden.
        string earShapes = ears switch
        {
            Ears.Cat => $"<path d='M20 30 L24 8 L38 22 Z' fill='{fur}' stroke='{Outline}' stroke-width='3.5' stroke-linejoin='round'/><path d='M60 30 L56 8 L42 22 Z' fill='{fur}' stroke='{Outline}' stroke-width='3.5' stroke-linejoin='round'/>",
            Ears.Bear => $"<circle cx='22' cy='20' r='9' fill='{fur}' stroke='{Outline}' stroke-width='3.5'/><circle cx='58' cy='20' r='9' fill='{fur}' stroke='{Outline}' stroke-width='3.5'/>",
            _ => $"<ellipse cx='30' cy='12' rx='6' ry='14' fill='{fur}' stroke='{Outline}' stroke-width='3.5'/><ellipse cx='50' cy='12' rx='6' ry='14' fill='{fur}' stroke='{Outline}' stroke-width='3.5'/>",
        };
        // Arms come first so that the shirt covers the shoulders, then shirt, ears, head and face.
        // Each arm is two strokes on the same path, a wide one in fur colour and a thin
        // translucent one in the outline colour; move both together. SVG's y grows downward, so
        // going from y 62 to y 36 raises the hand.
        return Svg(80, 100,
            $"<path d='M14 62 L4 36' stroke='{fur}' stroke-width='9' stroke-linecap='round'/><path d='M14 62 L4 36' stroke='{Outline}' stroke-width='3' stroke-linecap='round' opacity='0.6'/>"
            + $"<path d='M66 62 L76 36' stroke='{fur}' stroke-width='9' stroke-linecap='round'/><path d='M66 62 L76 36' stroke='{Outline}' stroke-width='3' stroke-linecap='round' opacity='0.6'/>"
            + $"<rect x='14' y='56' width='52' height='44' rx='18' fill='{shirt}' stroke='{Outline}' stroke-width='3.5'/>"
            + earShapes
            + $"<circle cx='40' cy='38' r='22' fill='{fur}' stroke='{Outline}' stroke-width='3.5'/>"
            + $"<circle cx='32' cy='36' r='3.5' fill='{Outline}'/><circle cx='48' cy='36' r='3.5' fill='{Outline}'/>"
            + $"<path d='M32 46 Q40 54 48 46 Z' fill='#FF6F6F' stroke='{Outline}' stroke-width='2.5' stroke-linejoin='round'/>"
            + "<circle cx='26' cy='44' r='4' fill='#FF8A7A' opacity='0.5'/><circle cx='54' cy='44' r='4' fill='#FF8A7A' opacity='0.5'/>");
    }

    /// <summary>A rival runner's head and body, seen from the front like the pet (200 x 240); the legs are drawn apart.</summary>
    public static string RivalBody(string fur, string belly, string shirt, Ears ears)
    {
        // Bear is the fallback arm here. Only the bunny has a second, pink ellipse inside the ear,
        // which must follow its outer ellipse or it would be painted over.
        string earShapes = ears switch
        {
            Ears.Bunny => $"<ellipse cx='74' cy='36' rx='16' ry='38' fill='{fur}' stroke='{Outline}' stroke-width='6'/><ellipse cx='74' cy='40' rx='7' ry='24' fill='#FFB8C8'/>"
                + $"<ellipse cx='126' cy='36' rx='16' ry='38' fill='{fur}' stroke='{Outline}' stroke-width='6'/><ellipse cx='126' cy='40' rx='7' ry='24' fill='#FFB8C8'/>",
            Ears.Cat => $"<path d='M46 84 L52 22 L92 60 Z' fill='{fur}' stroke='{Outline}' stroke-width='6' stroke-linejoin='round'/><path d='M154 84 L148 22 L108 60 Z' fill='{fur}' stroke='{Outline}' stroke-width='6' stroke-linejoin='round'/>",
            _ => $"<circle cx='58' cy='56' r='20' fill='{fur}' stroke='{Outline}' stroke-width='6'/><circle cx='142' cy='56' r='20' fill='{fur}' stroke='{Outline}' stroke-width='6'/>",
        };
        // The arms are uneven on purpose of the running pose: one hand ends above its shoulder (y
        // 130 against 160), the other below it (y 190). The bib disc and its star go over the
        // shirt, and the head comes after the ears to hide their bases.
        return Svg(200, 240,
            $"<path d='M54 160 L22 130' stroke='{fur}' stroke-width='18' stroke-linecap='round'/><path d='M146 160 L178 190' stroke='{fur}' stroke-width='18' stroke-linecap='round'/>"
            + $"<rect x='52' y='142' width='96' height='90' rx='36' fill='{shirt}' stroke='{Outline}' stroke-width='6'/>"
            + $"<circle cx='100' cy='186' r='22' fill='#FFF7EC' stroke='{Outline}' stroke-width='4'/>"
            + $"<path d='{BibStar}' fill='{shirt}' stroke='{Outline}' stroke-width='3' stroke-linejoin='round'/>"
            + earShapes
            + $"<ellipse cx='100' cy='104' rx='62' ry='54' fill='{fur}' stroke='{Outline}' stroke-width='6'/>"
            + $"<ellipse cx='100' cy='122' rx='34' ry='24' fill='{belly}'/>"
            + $"<ellipse cx='78' cy='96' rx='9' ry='12' fill='{Outline}'/><ellipse cx='122' cy='96' rx='9' ry='12' fill='{Outline}'/>"
            + "<circle cx='81' cy='92' r='3.5' fill='#FFFFFF'/><circle cx='125' cy='92' r='3.5' fill='#FFFFFF'/>"
            + $"<ellipse cx='100' cy='114' rx='8' ry='6' fill='{Outline}'/><path d='M88 126 Q100 138 112 126' fill='none' stroke='{Outline}' stroke-width='5' stroke-linecap='round'/>");
    }

    /// <summary>
    /// A five-pointed star in the absolute coordinates of the 200 x 240 body drawing, centred near
    /// (100, 186) to sit inside the bib disc of radius 22. If the disc moves, these points must
    /// move with it.
    /// </summary>
    private const string BibStar = "M100 172 L104 182 L114 182 L106 189 L109 199 L100 193 L91 199 L94 189 L86 182 L96 182 Z";

    /// <summary>A leg with its shoe, pivot at the hip (40 x 70).</summary>
    public static string RivalLeg(string fur, string shoe) =>
        Svg(40, 70, $"<rect x='12' y='2' width='16' height='50' rx='8' fill='{fur}' stroke='{Outline}' stroke-width='4'/>"
            + $"<ellipse cx='20' cy='56' rx='17' ry='11' fill='{shoe}' stroke='{Outline}' stroke-width='4'/>");

    /// <summary>Leo, the lion who starts the race, waving a chequered flag (220 x 280).</summary>
    public static string Leo()
    {
        var mane = "";
        // Twelve tufts at 30 degree steps close the ring, on an ellipse of radii 62 and 58 round
        // the face centre (100, 92). For i = 1 the centre is (153.7, 121); for i = 3 it is (100,
        // 150), under the chin, because y grows downward.
        for (int i = 0; i < 12; i++)
        {
            double a = i * Math.PI / 6;
            mane += $"<circle cx='{F(100 + 62 * Math.Cos(a))}' cy='{F(92 + 58 * Math.Sin(a))}' r='26' fill='#E07B39' stroke='{Outline}' stroke-width='5'/>";
        }
        var flag = "";
        // Squares with an even row plus column are filled, six of the twelve, and the white cloth
        // shows through for the rest. Four columns and three rows of 13 make 52 x 39, the size of
        // the cloth rectangle.
        for (int r = 0; r < 3; r++)
            for (int c = 0; c < 4; c++)
                if ((r + c) % 2 == 0) flag += $"<rect x='{166 + c * 13}' y='{14 + r * 13}' width='13' height='13' fill='{Outline}'/>";
        // The body rectangle is painted twice: filled first, then as an outline only, so that the
        // stripes laid between do not cut into its border. The mane goes over the body but under
        // the face, which hides the inner part of the tufts.
        return Svg(220, 280,
            $"<rect x='160' y='10' width='6' height='120' rx='3' fill='{Outline}'/>"
            + $"<rect x='166' y='14' width='52' height='39' fill='#FFFFFF' stroke='{Outline}' stroke-width='4'/>{flag}"
            + $"<path d='M150 170 L166 112' stroke='#FFC264' stroke-width='20' stroke-linecap='round'/>"
            + $"<rect x='56' y='150' width='96' height='104' rx='34' fill='#FFFFFF' stroke='{Outline}' stroke-width='6'/>"
            + $"<rect x='78' y='152' width='14' height='100' fill='{Outline}'/><rect x='110' y='152' width='14' height='100' fill='{Outline}'/>"
            + $"<rect x='56' y='150' width='96' height='104' rx='34' fill='none' stroke='{Outline}' stroke-width='6'/>"
            + $"<path d='M58 176 L30 206' stroke='#FFC264' stroke-width='20' stroke-linecap='round'/>"
            + $"<rect x='68' y='246' width='26' height='28' rx='10' fill='#FFC264' stroke='{Outline}' stroke-width='5'/><rect x='114' y='246' width='26' height='28' rx='10' fill='#FFC264' stroke='{Outline}' stroke-width='5'/>"
            + mane
            + $"<circle cx='100' cy='92' r='52' fill='#FFC264' stroke='{Outline}' stroke-width='6'/>"
            + $"<circle cx='82' cy='84' r='7' fill='{Outline}'/><circle cx='118' cy='84' r='7' fill='{Outline}'/>"
            + $"<path d='M90 104 L110 104 L100 116 Z' fill='{Outline}'/><path d='M84 122 Q100 136 116 122' fill='none' stroke='{Outline}' stroke-width='5' stroke-linecap='round'/>"
            + $"<path d='M70 44 Q100 30 130 44' fill='none' stroke='{Outline}' stroke-width='0'/>"
            + $"<rect x='72' y='34' width='56' height='14' rx='6' fill='{Outline}'/>");
    }

    /// <summary>
    /// The pivot is centred across the width; pivotY 0 puts it at the bottom edge, 1 at the top.
    /// Keep width and height in the drawing's proportions or the picture is stretched. The Engine
    /// prefix is needed because this method's own name hides the type inside the class.
    /// </summary>
    public static Sprite Sprite(string name, string svg, float width, float height, float pivotY = 0f) =>
        Engine.Sprite.FromSvg(name, svg, new System.Numerics.Vector2(width, height), new System.Numerics.Vector2(0.5f, pivotY));

    /// <summary>
    /// The body is inserted as it stands, so it must be well-formed markup; attributes use single
    /// quotes throughout, which lets the C# strings hold them unescaped.
    /// </summary>
    private static string Svg(int w, int h, string body) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{w}' height='{h}' viewBox='0 0 {w} {h}'>{body}</svg>";

    /// <summary>
    /// The invariant culture keeps the decimal point: under a culture with a decimal comma, 153.69
    /// would become "153,7", which is not a valid SVG number. Whole values lose the decimal, so
    /// 121.0 gives "121".
    /// </summary>
    private static string F(double v) => v.ToString("0.#", CultureInfo.InvariantCulture);
}
