using SkiaSharp;
using static Brisomar.Platform.Maths;

namespace Brisomar.Art;

/// <summary>Puts hair on a <see cref="Scalp"/> lock by lock, and presses it flat where a hat will sit.</summary>
internal sealed class Hairdresser(Sculpture hair, Headroom headroom)
{
    /// <summary>Each lock carries one of these, and together they make a ring of light round the head.</summary>
    private const string Glint = "M-.9 0L-.55 1.4L-.35 .6L0 2.4L.3 .7L.55 1.3L.9 0L.5 -1.4L.3 -.8L0 -2.8L-.3 -.8L-.5 -1.6Z";

    private static readonly Panel Strands = new(new SKRect(0, 0, Panel.SheetSize, 464), 4, 174, 100);
    private static readonly Panel Ribbon = Panel.Swatch(0);

    /// <summary>Where hair stops growing: the fall at each 15 degrees of azimuth from the forehead round to the nape.</summary>
    private static readonly float[] Hairline = [62, 62, 63, 68, 80, 102, 101, 122, 136, 143, 147, 149, 149];

    private static readonly (uint Hair, uint Shine, uint Ribbon)[] Colours =
    [
        (0x363347, 0x73789E, 0xF2545B),
        (0xF2C65F, 0xFFF2BC, 0x1FA6C9),
        (0xC8552F, 0xF7A068, 0x3FAE7A),
        (0x85502D, 0xC9925A, 0xFFB627),
    ];

    public static int ColourCount => Colours.Length;

    public static Tone ToneOf(int colour)
    {
        Color hair = Color.Hex(Colours[colour].Hair);
        return new Tone(Color.Lerp(hair, Color.Hex(Colours[colour].Shine), 0.5f), hair, hair.Scaled(0.6f));
    }

    /// <summary>Whether the top of the head is out of sight.</summary>
    public bool IsCovered => headroom is Headroom.Cap or Headroom.Hat;

    public Headroom Headroom => headroom;

    private static Clay Loose => new(Strands, point => ((Binding)Joints.Head).Toward(Joints.Hair, SmoothStep(146, 122, point.Y)));

    private Clay Pressed => Loose with
    {
        Sides = 4,
        Warp = (point, _) => Press(point),
        Shade = (point, normal) => Vector3.Lerp(normal, Outward(point), 0.45f),
    };

    public static void Paint(Brush brush, int colour)
    {
        (Color tone, Color shine) = (Color.Hex(Colours[colour].Hair), Color.Hex(Colours[colour].Shine));
        brush.Clear(tone);
        brush.On(Ribbon, Color.Hex(Colours[colour].Ribbon));
        brush.On(Strands, tone, () =>
        {
            brush.Fade(174, 156, Color.Lerp(tone, shine, 0.3f), tone);
            brush.Fade(146, 99, tone, Color.Lerp(tone, shine, 0.35f));
            brush.At(0, 160, () => brush.Fill(Glint, shine.WithAlpha(0.85f)));
            brush.Mirrored(_ =>
            {
                brush.Stripe(1.6f, 1.2f, tone.Scaled(0.8f));
                brush.Stripe(0.96f, 0.16f, tone.Scaled(0.7f));
            });
        });
    }

    /// <summary>The close layer that hides the skull between the locks.</summary>
    public void Base(float lift = 0.6f, bool underLocks = true)
    {
        // It stays thin under the fringe and thins toward the nape.
        float LiftAt(float azimuth, float fall) =>
            float.Lerp(0.6f, lift,
                Math.Max(SmoothStep(40, 90, Math.Abs(azimuth)), SmoothStep(40, 0, fall)) * SmoothStep(155, 100, fall));

        Clay shell = Pressed with
        {
            Bind = _ => Joints.Head,
            PanelX = (_, angle) => underLocks ? 1.5f : SinDegrees(angle * 6) * 0.95f,
        };
        hair.Sheet(shell, Sculpture.Steps(-180, 180, 24), azimuth =>
        {
            float edge = Hairline[RoundToInt(Math.Abs(azimuth) / 15)];
            float[] falls = Sculpture.Steps(IsCovered ? 50 : 0, edge - 4, underLocks || IsCovered ? 5 : 8);
            return [.. falls.Select(fall => Scalp.At(azimuth, fall, LiftAt(azimuth, fall))), Scalp.At(azimuth, edge, -1)];
        });
    }

    public void Add(HairLock strand)
    {
        // What a hat hides is left out.
        float start = IsCovered ? Math.Max(strand.Start, Math.Min(48, strand.Fall - 20)) : strand.Start;
        float first = (start - strand.Start) / (strand.Fall - strand.Start);
        int segments = 3 + (int)MathF.Sqrt((strand.Fall - start) / 4);
        float[] stations = [.. Sculpture.Steps(0, 1, segments).Select(t => float.Lerp(first, 1, 1 - MathF.Pow(1 - t, 1.15f)))];
        hair.Strand(Pressed, stations, strand.PointAt, strand.SizeAt, Outward);
    }

    /// <summary>Locks at even steps of azimuth. Every other one is a little shorter and lies a little higher.</summary>
    public void Row(float from, float to, int count, HairLock pattern, float ragged = 6)
    {
        foreach ((int index, float azimuth) in Sculpture.Steps(from, to, count - 1).Index())
        {
            int odd = index % 2;
            Add(pattern with { Azimuth = azimuth, Fall = pattern.Fall - ragged * odd, Lift = pattern.Lift + 0.35f * odd });
        }
    }

    /// <summary>A lock and its mirror image.</summary>
    public void Pair(HairLock strand)
    {
        Add(strand);
        Add(strand with { Azimuth = -strand.Azimuth, Sweep = -strand.Sweep });
    }

    /// <summary>A tuft that stands off the head and points along a direction. A hat flattens it away.</summary>
    public void Spike(float azimuth, float fall, Vector3 reach, float width)
    {
        Vector3 root = Scalp.At(azimuth, fall, -0.5f);
        if (IsCovered || (headroom == Headroom.Visor && Scalp.HatHeight(root) < Scalp.VisorTop + 2))
            return;

        Func<float, Vector3> path = Sculpture.Through(root, root + reach * 0.45f + Outward(root) * 2.2f, root + reach);
        hair.Strand(Loose with { Sides = 4 }, [0, 0.3f, 0.55f, 0.8f, 1], path,
            t => new Vector2(width, width * 0.5f) * (1 - MathF.Pow(t, 1.5f)), Outward);
    }

    /// <summary>Gathered hair: a full bunch with two thinner locks that part from it toward the end.</summary>
    public void Tail(float radius, params Vector3[] course)
    {
        Func<float, Vector3> path = Sculpture.Through(course);

        // Fullest a third of the way down.
        float Swell(float t) => Math.Max(MathF.Sin(MathF.PI * MathF.Pow(0.02f + 0.98f * Clamp01(t), 0.62f)), 0);
        Vector2 Size(float t) => new(radius * MathF.Pow(Swell(t), 0.9f));

        Clay tail = Loose with
        {
            Sides = 10,
            Bind = point => ((Binding)Joints.Head).Toward(Joints.Hair, SmoothStep(4, 26, Vector3.Distance(point, course[0]))),
            PanelX = (_, angle) => CosDegrees(angle * 5) * 0.9f,
        };
        hair.Strand(tail, [0, 0.06f, 0.13f, 0.2f, 0.28f, 0.37f, 0.47f, 0.6f, 0.74f, 0.87f, 1], path, Size, _ => Vector3.Right);
        foreach (int side in Joints.Sides)
        {
            Vector3 parting = new Vector3(side * 1.05f, 0, side * -0.55f) * radius;
            hair.Strand(tail with { Sides = 4 }, Sculpture.Steps(0, 1, 8), t => path(t * 0.82f) + parting * t * 0.95f,
                t => Size(t) * 0.62f, _ => Vector3.Right);
        }

        Tie(tail, path(0.05f), radius * 0.68f);
    }

    public void Braid(params Vector3[] course)
    {
        const int Plaits = 5;
        Func<float, Vector3> path = Sculpture.Through(course);
        Clay clay = Loose with { Sides = 6, PanelX = (_, angle) => SinDegrees(angle) * 0.7f };
        for (int plait = 0; plait < Plaits; plait++)
        {
            float t = plait * 0.16f;
            hair.Blob(clay, path(t) + Vector3.Right * (plait % 2 - 0.5f) * 1.2f, new Vector3(3.5f, 4.2f, 3.3f) * (1 - 0.3f * t));
        }

        hair.Strand(clay, [0.72f, 0.86f, 1.05f], path, t => new Vector2(t > 1 ? 0 : t > 0.8f ? 2.6f : 1), _ => Vector3.Right);
        Tie(clay, path(0.75f), 2.1f);
    }

    private static Vector3 Outward(Vector3 point) =>
        (point - Scalp.Centre with { Y = Math.Min(point.Y, Scalp.Centre.Y) }).Normalized;

    private void Tie(Clay clay, Vector3 place, float radius) =>
        hair.Blob(clay.In(Ribbon) with { Sides = 8 }, place, new Vector3(radius));

    private Vector3 Press(Vector3 point)
    {
        if (headroom == Headroom.Bare)
            return point;

        float height = Scalp.HatHeight(point);
        float pressure = SmoothStep(Scalp.HatEdge - 6.5f, Scalp.HatEdge - 1, height);
        if (headroom == Headroom.Visor)
            pressure *= SmoothStep(Scalp.VisorTop + 6, Scalp.VisorTop + 1, height);

        // Squeezed rather than cut off, so that the locks keep their order.
        float lift = Vector3.Distance(point, Scalp.Centre) - Scalp.Radius;
        float pressed = lift <= 0 ? lift : Scalp.PressedHair * MathF.Tanh(lift / 1.8f);
        return point - (point - Scalp.Centre).Normalized * (lift - pressed) * pressure;
    }
}
