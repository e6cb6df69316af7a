/*
 * Draws each eye type as an SVG picture and gives the measurements that place and move the
 * separate pupils. Base, Colour and Thumbnail pick a row from one of two tables by type number;
 * Draw composes eyes with an iris, Whites the moving ones and Closed the happy ones. Apart from
 * the closed arcs, only the left eye is worked out, and Mirrored makes the right one from it.
 * PupilDrop and Travel must agree with the whites drawn here, since PetFeatures uses them to set
 * each pupil's resting place and reach.
 */
using System.Text;
using static Mascota.Creator.ArtSvg;

namespace Mascota.Creator;

/// <summary>
/// The 38 eye types on one 220 x 110 px canvas (2.2 by 1.1 pet units, eye centres at x 50 and
/// 170): types 0 to 19 with a coloured iris (a base look and every eye colour), type 20 closed
/// happy eyes, and types 21 to 37 eye whites whose pupils are separate objects that follow the
/// pointer (<see cref="Pupil"/>).
/// </summary>
internal static class EyeArt
{
    public const int Width = 220, Height = 110;
    /// <summary>
    /// LeftX and RightX must add up to Width, because mirroring sends x to 220 - x: 50 becomes 170.
    /// Closed arcs are placed at RightX directly and would otherwise drift from the mirrored eyes.
    /// </summary>
    public const float LeftX = 50, RightX = 170, Y = 55;
    /// <summary>
    /// These follow the tables: 20 rows in Coloured for types 0 to 19, one closed type, then 17
    /// rows in Movers for 21 to 37. A row added to either table shifts them.
    /// </summary>
    public const int ColouredTypes = 20, ClosedType = 20, FirstMoving = 21, Types = 38;

    /// <summary>
    /// Heart has no arm of its own in PupilShape but is the fallback there, so a new kind draws a
    /// heart until it gets an arm.
    /// </summary>
    private enum PupilKind { Round, Slit, Star, Heart, Bar, Dot, Ring }
    /// <summary>
    /// Half, Angry and Sad cut away the upper part of the eye as well as drawing a line; the others
    /// only add strokes.
    /// </summary>
    private enum LidKind { None, Half, Angry, Sad, Lashes, LowerLashes, Thick }

    /// <param name="Rx">Half-width of the eye white (0: no white, the iris is the whole eye).</param>
    /// <param name="Irx">Half-width of the iris.</param>
    private sealed record Style(float Rx, float Ry, float Irx, float Iry, PupilKind Pupil, LidKind Lid = LidKind.None, bool ExtraShine = false);

    /// <summary>
    /// The position in the array is the type number, so reordering rows changes what a type looks
    /// like. Types 12 and 13 have no white. Type 15 has the same numbers as type 0 and differs by
    /// its wink, which the callers of Draw switch on.
    /// </summary>
    private static readonly Style[] Coloured =
    {
        new(34, 40, 24, 28, PupilKind.Round),
        new(28, 44, 20, 30, PupilKind.Round),
        new(38, 44, 30, 36, PupilKind.Round, ExtraShine: true),
        new(38, 28, 22, 26, PupilKind.Slit),
        new(36, 36, 24, 26, PupilKind.Round, LidKind.Half),
        new(32, 38, 22, 26, PupilKind.Round, LidKind.Lashes),
        new(40, 30, 14, 14, PupilKind.Round),
        new(34, 40, 24, 28, PupilKind.Star),
        new(34, 40, 24, 28, PupilKind.Heart),
        new(36, 34, 22, 24, PupilKind.Round, LidKind.Angry),
        new(36, 34, 22, 24, PupilKind.Round, LidKind.Sad),
        new(36, 42, 10, 10, PupilKind.Dot),
        new(0, 0, 26, 26, PupilKind.Round),
        new(0, 0, 14, 16, PupilKind.Dot),
        new(34, 38, 26, 28, PupilKind.Bar),
        new(34, 40, 24, 28, PupilKind.Round),
        new(34, 40, 26, 30, PupilKind.Ring),
        new(34, 36, 22, 26, PupilKind.Round, LidKind.LowerLashes),
        new(34, 38, 22, 26, PupilKind.Round, LidKind.Thick),
        new(36, 42, 28, 34, PupilKind.Round, ExtraShine: true),
    };

    /// <summary>The eye whites of the moving eyes and the radius of their pupils.</summary>
    private sealed record Moving(float Rx, float Ry, LidKind Lid, float PupilR);

    /// <summary>
    /// Indexed by type - FirstMoving: type 26 is row 5, a half-shut eye. Travel, with its 6 px
    /// margin, ranges from 8 to 30 px over these rows.
    /// </summary>
    private static readonly Moving[] Movers =
    {
        new(34, 40, LidKind.None, 14), new(28, 44, LidKind.None, 12), new(42, 32, LidKind.None, 13),
        new(38, 28, LidKind.None, 12), new(32, 38, LidKind.Lashes, 13), new(36, 36, LidKind.Half, 13),
        new(36, 36, LidKind.LowerLashes, 12), new(44, 46, LidKind.None, 16), new(24, 28, LidKind.None, 10),
        new(30, 30, LidKind.Thick, 13), new(36, 34, LidKind.Sad, 12), new(36, 34, LidKind.Angry, 12),
        new(46, 48, LidKind.None, 10), new(40, 40, LidKind.Lashes, 18), new(32, 44, LidKind.Thick, 11),
        new(38, 38, LidKind.None, 20), new(30, 36, LidKind.Half, 9),
    };

    public static int MovingCount => Movers.Length;

    /// <summary>The base look: types with an iris show it in a soft brown.</summary>
    public static string Base(int type) =>
        type < ColouredTypes ? Draw(Coloured[type], FeaturePalettes.BaseEye, wink: type == 15)
        : type == ClosedType ? Closed()
        : Whites(Movers[type - FirstMoving], withPupils: false);

    /// <summary>
    /// Valid for types 0 to 19 only; a higher type runs past the end of Coloured and throws.
    /// </summary>
    public static string Colour(int type, int colour) => Draw(Coloured[type], FeaturePalettes.Eyes[colour], wink: type == 15);

    /// <summary>The picture on a panel button: moving eyes are shown with their pupils in the middle.</summary>
    public static string Thumbnail(int type) => type >= FirstMoving ? Whites(Movers[type - FirstMoving], withPupils: true) : Base(type);

    /// <summary>Pupil radius in px of the canvas (100 px a pet unit).</summary>
    public static float PupilRadius(int movingIndex) => Movers[movingIndex].PupilR;

    /// <summary>How far the pupil's centre may travel from the eye's centre, in px.</summary>
    public static float Travel(int movingIndex) => MathF.Max(Movers[movingIndex].Rx - Movers[movingIndex].PupilR - 6, 2);

    /// <summary>How far below the eye's centre the pupil rests, in px: lower under a heavy lid, so it stays in the open part.</summary>
    public static float PupilDrop(int movingIndex)
    {
        // A half lid with Ry 36 cuts the eye 5.4 px above its centre. The drop of 12.6 puts the
        // top of a 13 px pupil 0.4 px above the centre, clear of the lid. Whites repeats this
        // formula for thumbnails, so change both together.
        var m = Movers[movingIndex];
        return m.Lid is LidKind.Half or LidKind.Angry or LidKind.Sad ? m.Ry * 0.35f : 4;
    }

    /// <summary>A round pupil with a shine, on a canvas of its own diameter.</summary>
    public static string Pupil(int movingIndex)
    {
        float r = Movers[movingIndex].PupilR;
        // Rounds up so a fractional radius still fits; the circle is then drawn half a pixel
        // smaller to keep its soft edge inside the canvas.
        int size = (int)MathF.Ceiling(r * 2);
        var svg = Open(size, size);
        svg.Append(Circle(size / 2f, size / 2f, r - 0.5f, "#22182C"));
        svg.Append(Circle(size / 2f + r * 0.35f, size / 2f - r * 0.35f, r * 0.3f, "#FFFFFF"));
        return Close(svg);
    }

    private static string Draw(Style s, string iris, bool wink)
    {
        var svg = Open(Width, Height);
        // The iris is lighter in the middle: Shade with -0.45 moves each channel 45 percent of the
        // way to 255, so 100 becomes 170. OneEye refers to both ids defined here, iris and lid.
        svg.Append("<defs><radialGradient id=\"iris\" cx=\"0.5\" cy=\"0.6\" r=\"0.6\"><stop offset=\"0\" stop-color=\"")
            .Append(Shade(iris, -0.45f)).Append("\"/><stop offset=\"1\" stop-color=\"").Append(iris).Append("\"/></radialGradient>")
            .Append(LidClip(s.Rx, s.Ry, s.Lid)).Append("</defs>");
        var eye = OneEye(s);
        svg.Append(eye);
        // A wink replaces the right eye with a closed arc placed at RightX. Otherwise the mirrored
        // group carries the clip along, so slanted lids come out symmetrical.
        svg.Append(wink ? ClosedArc(RightX) : Mirrored(eye, Width));
        return Close(svg);
    }

    private static string OneEye(Style s)
    {
        var eye = new StringBuilder();
        float x = LeftX, y = Y;
        bool clipped = s.Lid is LidKind.Half or LidKind.Angry or LidKind.Sad;
        if (clipped) eye.Append("<g clip-path=\"url(#lid)\">");
        if (s.Rx > 0) eye.Append(Ellipse(x, y, s.Rx, s.Ry, "#FFFFFF"));
        // The iris sits a little low in the white, 4.8 px for Ry 40; without a white it is centred
        // and gets its own rim below.
        float iy = s.Rx > 0 ? y + s.Ry * 0.12f : y;
        eye.Append(Ellipse(x, iy, s.Irx, s.Iry, "url(#iris)", s.Rx > 0 ? "" : Stroke(5)));
        eye.Append(PupilShape(s.Pupil, x, iy, s.Irx, s.Iry));
        eye.Append(Circle(x + s.Irx * 0.4f, iy - s.Iry * 0.45f, MathF.Max(s.Irx * 0.32f, 3), "#FFFFFF"));
        // The minimum keeps the small shine visible on tiny irises: a half-width of 10 would give
        // 1.5 px and is raised to 2.
        eye.Append(Circle(x - s.Irx * 0.35f, iy + s.Iry * 0.4f, MathF.Max(s.Irx * 0.15f, 2), "#FFFFFF", "fill-opacity=\"0.85\""));
        if (s.ExtraShine) eye.Append(Circle(x + s.Irx * 0.05f, iy - s.Iry * 0.62f, s.Irx * 0.14f, "#FFFFFF"));
        if (clipped) eye.Append("</g>");
        // The rim comes after the iris so the colour stays beneath it. Under a cutting lid the
        // clip is written into the tag, which removes the rim above the lid too.
        if (s.Rx > 0) eye.Append(Ellipse(x, y, s.Rx, s.Ry, "none", Stroke(5)).Replace("<ellipse", clipped ? "<ellipse clip-path=\"url(#lid)\"" : "<ellipse"));
        // Added outside the clipped group, since the clip would shave off the part of the lid line
        // above the cut.
        eye.Append(LidLine(s.Rx, s.Ry, s.Lid));
        return eye.ToString();
    }

    private static string PupilShape(PupilKind kind, float x, float y, float rx, float ry)
    {
        const string Dark = "#22182C";
        // Sizes are shares of the iris, so a Round pupil in a 24 by 28 iris is 13.2 by 15.4. Dot
        // and Star use only the half-width and keep their shape in an oval iris.
        return kind switch
        {
            PupilKind.Round => Ellipse(x, y, rx * 0.55f, ry * 0.55f, Dark),
            PupilKind.Slit => Ellipse(x, y, rx * 0.18f, ry * 0.8f, Dark),
            PupilKind.Bar => $"<rect x=\"{N(x - rx * 0.6f)}\" y=\"{N(y - ry * 0.16f)}\" width=\"{N(rx * 1.2f)}\" height=\"{N(ry * 0.32f)}\" rx=\"{N(ry * 0.12f)}\" fill=\"{Dark}\"/>",
            PupilKind.Dot => Circle(x, y, rx * 0.6f, Dark),
            PupilKind.Ring => Ellipse(x, y, rx * 0.72f, ry * 0.72f, "none", Stroke(3, Dark)) + Ellipse(x, y, rx * 0.4f, ry * 0.4f, Dark),
            PupilKind.Star => PathTag(Star(x, y, rx * 0.62f, rx * 0.28f), Dark),
            _ => PathTag($"M{N(x)} {N(y + ry * 0.5f)} C{N(x - rx * 0.9f)} {N(y - ry * 0.05f)} {N(x - rx * 0.35f)} {N(y - ry * 0.6f)} {N(x)} {N(y - ry * 0.2f)} "
                + $"C{N(x + rx * 0.35f)} {N(y - ry * 0.6f)} {N(x + rx * 0.9f)} {N(y - ry * 0.05f)} {N(x)} {N(y + ry * 0.5f)} Z", Dark),
        };
    }

    public static string Star(float x, float y, float outer, float inner)
    {
        var points = new List<System.Numerics.Vector2>(10);
        for (int i = 0; i < 10; i++)
        {
            // Ten points, 36 degrees apart, alternate between the outer and inner radius. The
            // start at -90 degrees puts the first tip straight up, as y grows downwards.
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            float r = i % 2 == 0 ? outer : inner;
            points.Add(new(x + r * MathF.Cos(a), y + r * MathF.Sin(a)));
        }
        return Polygon(points);
    }

    /// <summary>The part of the eye an upper lid leaves open (half shut, or slanted for angry and sad eyes).</summary>
    private static string LidClip(float rx, float ry, LidKind lid)
    {
        // Bounds lie 4 px outside the white so the rim's outer 2.5 px is not cut. The right edge
        // is the side toward the nose: with Ry 34 an angry lid slants from y 23.8 down to 51.6
        // there, and a sad one runs the other way. Other lids give no clip path, so callers must
        // refer to it for just these three.
        float x = LeftX, y = Y, top = y - ry - 4, bottom = y + ry + 4, l = x - rx - 4, r = x + rx + 4;
        string points = lid switch
        {
            LidKind.Half => $"{N(l)},{N(y - ry * 0.15f)} {N(r)},{N(y - ry * 0.15f)} {N(r)},{N(bottom)} {N(l)},{N(bottom)}",
            LidKind.Angry => $"{N(l)},{N(top + ry * 0.2f)} {N(r)},{N(y - ry * 0.1f)} {N(r)},{N(bottom)} {N(l)},{N(bottom)}",
            LidKind.Sad => $"{N(l)},{N(y - ry * 0.1f)} {N(r)},{N(top + ry * 0.2f)} {N(r)},{N(bottom)} {N(l)},{N(bottom)}",
            _ => "",
        };
        return points.Length == 0 ? "" : $"<clipPath id=\"lid\"><polygon points=\"{points}\"/></clipPath>";
    }

    private static string LidLine(float rx, float ry, LidKind lid)
    {
        float x = LeftX, y = Y, w = rx == 0 ? 26 : rx;
        string line = Stroke(6);
        // The lid strokes follow the edges cut by LidClip, exactly for Half and 2 px lower for the
        // slanted two, so a change to either needs the other. Lashes start near the rim and lean
        // to the outer side.
        return lid switch
        {
            LidKind.Half => PathTag($"M{N(x - w - 3)} {N(y - ry * 0.15f)} L{N(x + w + 3)} {N(y - ry * 0.15f)}", "none", line),
            LidKind.Angry => PathTag($"M{N(x - w - 4)} {N(y - ry + ry * 0.2f - 2)} L{N(x + w + 4)} {N(y - ry * 0.1f + 2)}", "none", line),
            LidKind.Sad => PathTag($"M{N(x - w - 4)} {N(y - ry * 0.1f + 2)} L{N(x + w + 4)} {N(y - ry + ry * 0.2f - 2)}", "none", line),
            LidKind.Lashes => PathTag($"M{N(x - w * 0.9f)} {N(y - ry * 0.7f)} l-9 -9 M{N(x - w * 0.45f)} {N(y - ry * 0.95f)} l-5 -11 M{N(x)} {N(y - ry - 1)} l0 -11", "none", Stroke(4.5f)),
            LidKind.LowerLashes => PathTag($"M{N(x - w * 0.8f)} {N(y + ry * 0.75f)} l-7 7 M{N(x - w * 0.3f)} {N(y + ry * 0.97f)} l-3 9", "none", Stroke(4)),
            LidKind.Thick => PathTag($"M{N(x - w - 4)} {N(y - ry * 0.35f)} Q{N(x)} {N(y - ry * 1.35f)} {N(x + w + 4)} {N(y - ry * 0.35f)}", "none", Stroke(9)),
            _ => "",
        };
    }

    /// <summary>
    /// The control point pulls the curve only halfway: ends at y 61 and control at 29 put the top
    /// of the arc at 45.
    /// </summary>
    private static string ClosedArc(float x) =>
        PathTag($"M{N(x - 28)} {N(Y + 6)} Q{N(x)} {N(Y - 26)} {N(x + 28)} {N(Y + 6)}", "none", Stroke(8));

    private static string Closed()
    {
        var svg = Open(Width, Height);
        svg.Append(ClosedArc(LeftX)).Append(ClosedArc(RightX));
        svg.Append(Ellipse(LeftX - 6, Y + 26, 16, 6, "#FF9DB5", "fill-opacity=\"0.7\"")).Append(Ellipse(RightX + 6, Y + 26, 16, 6, "#FF9DB5", "fill-opacity=\"0.7\""));
        return Close(svg);
    }

    private static string Whites(Moving m, bool withPupils)
    {
        var svg = Open(Width, Height);
        bool clipped = m.Lid is LidKind.Half or LidKind.Angry or LidKind.Sad;
        svg.Append("<defs>").Append(LidClip(m.Rx, m.Ry, m.Lid)).Append("</defs>");
        var eye = new StringBuilder();
        // The trailing space separates this attribute from the stroke attributes joined after it.
        string clip = clipped ? "clip-path=\"url(#lid)\" " : "";
        eye.Append(Ellipse(LeftX, Y, m.Rx, m.Ry, "#FFFFFF", clip + Stroke(5)));
        if (withPupils)
        {
            // Must match PupilDrop, or the button would show the pupil at another height than the
            // pet does: row 5 gives 67.6.
            float py = Y + (m.Lid is LidKind.Half or LidKind.Angry or LidKind.Sad ? m.Ry * 0.35f : 4);
            eye.Append(Circle(LeftX, py, m.PupilR, "#22182C", clip)).Append(Circle(LeftX + m.PupilR * 0.35f, py - m.PupilR * 0.35f, m.PupilR * 0.3f, "#FFFFFF", clip));
        }
        eye.Append(LidLine(m.Rx, m.Ry, m.Lid));
        svg.Append(eye).Append(Mirrored(eye.ToString(), Width));
        return Close(svg);
    }
}
